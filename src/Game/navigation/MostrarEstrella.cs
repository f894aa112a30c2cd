using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>One star mark of the result panel, filled when the result reaches its rank.</summary>
public sealed class MostrarEstrella : Behaviour
{
    public int numero;
    public required Sprite estrella;
    public required Sprite vacio;
    private SpriteDisplay? mImage;

    public override void Awake()
    {
        mImage = SceneObject.GetRequired<SpriteDisplay>();
        mImage.sprite = vacio;
    }

    public void activar(int estrellas)
    {
        if (mImage != null) mImage.sprite = estrellas >= numero ? estrella : vacio;
    }
}
