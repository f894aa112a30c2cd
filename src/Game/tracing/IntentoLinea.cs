namespace Grelvin.Game.Tracing;

/// <summary>
/// One line in one attempt: what its markers, pass zones and order checkpoints have seen of the strokes since the
/// attempt began, and the rating it got. The end marker keeps it and begins a new one when the line is reset. Each
/// part reports here as the stroke goes; the end marker rates from it once a frame, in the level manager's step after
/// every pointer event of the frame, so whether the board closed the stroke before or after the end marker saw the
/// finger makes no difference.
/// </summary>
public sealed class IntentoLinea
{
    /// <summary>A stroke entered the start marker (<see cref="evaluaLinea1"/>) while the line was due, and the start
    /// pass zone was laid.</summary>
    public bool creadoPartida2 { get; internal set; }
    /// <summary>Order checkpoints (<see cref="DeterminarOrden"/>) crossed in order.</summary>
    public int orden { get; internal set; }
    /// <summary>An order checkpoint was crossed out of order.</summary>
    public bool malOrden { get; internal set; }
    /// <summary>The end marker (<see cref="evaluaLinea2"/>) has opened.</summary>
    public bool oprimioInicio { get; internal set; }
    /// <summary>The end marker laid its end pass zone.</summary>
    public bool creadoFin2 { get; internal set; }
    /// <summary>The pointer entered the open end marker.</summary>
    public bool entroMouse { get; internal set; }
    /// <summary>A stroke crossed the start pass zone (<see cref="pasaPartida"/>).</summary>
    public bool bandPunto1 { get; internal set; }
    /// <summary>A stroke crossed the end pass zone (<see cref="pasaFinal"/>).</summary>
    public bool bandPunto2 { get; internal set; }

    /// <summary>The frame in which the pointer last stayed over the end marker; the rating asks whether it is this one.</summary>
    internal long sobreFin = -1;

    /// <summary>The line has its rating; a late wake-up of the end marker must not rate it again.</summary>
    public bool calificada { get; internal set; }
    /// <summary>The rating, 0 to 3 stars, and the stroke measure it was given for.</summary>
    public int estrellas { get; internal set; }
    public float distaciaRecorrida { get; internal set; }
    /// <summary>How the rated stroke went along the line; null until the line is rated.</summary>
    public Seguimiento? seguimiento { get; internal set; }

    /// <summary>The checks as they stood when the board (<see cref="PizarronComp"/>) ended the last stroke for this
    /// line, before it closed the markers: why that stroke got no rating, if it got none.</summary>
    public PorQueTrazo? porQue { get; internal set; }

    /// <summary>Everything the rating asks of the stroke held.</summary>
    public bool Armada => entroMouse && bandPunto1 && bandPunto2 && !malOrden;
}
