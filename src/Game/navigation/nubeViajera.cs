using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>A cloud drifting slowly across a screen, coming back in on the other side; still when the game idles.</summary>
public sealed class nubeViajera : Behaviour
{
    public float velocidad = 0.25f;
    public float desde = -11f;
    public float hasta = 11f;

    private relojInactivo? reloj;

    public override void Update()
    {
        if (!relojInactivo.DespiertoEn(Scene, ref reloj)) return;
        var p = Transform.localPosition;
        p.X += velocidad * Time.deltaTime;
        if (p.X > hasta) p.X = desde;
        Transform.localPosition = p;
    }
}
