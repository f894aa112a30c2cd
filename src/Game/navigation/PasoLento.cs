using Grelvin.Platform.Time;

namespace Grelvin.Game.Navigation;

/// <summary>The pace of idle motion (drifting clouds, the sun's rays): it moves in small steps a few times a second,
/// every piece on the same frames, so most frames look like the one before and are not drawn. A quick tap then
/// meets a window waiting for input, not one busy drawing.</summary>
public sealed class PasoLento
{
    public const int PorSegundo = 10;

    private long paso;
    private float pendiente;

    /// <summary>Adds this frame's game time; true on the frames idle motion steps, with the game time since its last
    /// step in <paramref name="tiempo"/>.</summary>
    public bool Avanza(GameTime time, out float tiempo)
    {
        pendiente += time.deltaTime;
        tiempo = pendiente;
        // Every piece counts steps on the one game clock, so all of them move on the same frames.
        var ahora = (long)Math.Floor(time.time * PorSegundo);
        if (ahora == paso) return false;
        paso = ahora;
        pendiente = 0f;
        return true;
    }
}
