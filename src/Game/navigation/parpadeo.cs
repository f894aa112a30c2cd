using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The cricket's eyelids: shut for a blink now and then; open and still when the game idles.</summary>
public sealed class parpadeo : Behaviour
{
    public float cada = 3.2f;
    public float cerrados = 0.15f;
    public float tiempo;

    private SpriteDisplay parpados => SceneObject.GetRequired<SpriteDisplay>();
    private relojInactivo? reloj;

    public override void Awake() => parpados.visible = false;

    public override void Update()
    {
        if (!relojInactivo.DespiertoEn(Scene, ref reloj))
        {
            parpados.visible = false;
            return;
        }
        tiempo = (tiempo + Time.deltaTime) % cada;
        // The lids belong to the face under them: when the cricket is not shown, neither are they.
        var cara = Transform.Parent?.SceneObject.GetComponent<SpriteDisplay>();
        parpados.visible = tiempo > cada - cerrados && (cara?.visible ?? true);
    }
}
