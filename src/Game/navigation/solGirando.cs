using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The sun's rays turning slowly, in small steps; still when the game idles.</summary>
public sealed class solGirando : Behaviour
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float velocidad = 6f;

    private relojInactivo? reloj;
    private readonly PasoLento paso = new();

    public override void Update()
    {
        if (!relojInactivo.DespiertoEn(Scene, ref reloj) || !paso.Avanza(Time, out var tiempo)) return;
        Transform.localRotationZ = (Transform.localRotationZ - velocidad * tiempo) % 360f;
    }
}
