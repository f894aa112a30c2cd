using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>One dot under the carousel, lit while its block is in front.</summary>
public sealed class puntoSlider : Behaviour
{
    public int numero;
    public bool iluminado;
    public Sprite[] sprites = Array.Empty<Sprite>();
    private SpriteDisplay? SP;

    public override void Start() => SP = SceneObject.GetRequired<SpriteDisplay>();

    public override void Update()
    {
        if (SP != null) SP.sprite = sprites[iluminado ? 1 : 0];
    }
}
