using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>A cloud drifting slowly across a screen in small steps, coming back in on the other side; still when the game idles.</summary>
public sealed class nubeViajera : Behaviour
{
    public float velocidad = 0.25f;
    /// <summary>From past the left edge to past the right edge of a window as wide as the widest backgrounds, so a cloud
    /// never pops in or out where it can be seen.</summary>
    public float desde = -(Pictures.AnchoAmplio / 2f + GuidePictures.Nube.width / 2f);
    public float hasta = Pictures.AnchoAmplio / 2f + GuidePictures.Nube.width / 2f;

    private relojInactivo? reloj;
    private readonly PasoLento paso = new();

    public override void Update()
    {
        if (!relojInactivo.DespiertoEn(Scene, ref reloj) || !paso.Avanza(Time, out var tiempo)) return;
        var p = Transform.localPosition;
        p.X += velocidad * tiempo;
        if (p.X > hasta) p.X = desde;
        Transform.localPosition = p;
    }
}
