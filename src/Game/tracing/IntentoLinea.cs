namespace Grelvin.Game;

/// <summary>
/// One line in one attempt: what its start and end markers, its pass zones and its order checkpoints have seen of
/// the strokes since the attempt began, and the rating it got. They report here as the stroke goes; the line is rated
/// from it by its end marker once a frame, in the level manager's step after every pointer event of the frame, so whether the board
/// closed the stroke before or after the end marker saw the finger makes no difference.
/// </summary>
public sealed class IntentoLinea
{
    /// <summary>A stroke entered the start while the line was due, and the start pass zone was laid.</summary>
    public bool creadoPartida2 { get; internal set; }
    /// <summary>Order checkpoints crossed in order.</summary>
    public int orden { get; internal set; }
    /// <summary>An order checkpoint was crossed out of order.</summary>
    public bool malOrden { get; internal set; }
    /// <summary>The end marker has opened.</summary>
    public bool oprimioInicio { get; internal set; }
    /// <summary>The end pass zone was laid.</summary>
    public bool creadoFin2 { get; internal set; }
    /// <summary>The pointer entered the open end marker.</summary>
    public bool entroMouse { get; internal set; }
    /// <summary>A stroke crossed the start pass zone.</summary>
    public bool bandPunto1 { get; internal set; }
    /// <summary>A stroke crossed the end pass zone.</summary>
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

    /// <summary>The checks as they stood when the last stroke for this line ended, before the board closed the markers.</summary>
    public PorQueTrazo? porQue { get; internal set; }

    /// <summary>Everything the rating asks of the stroke held.</summary>
    public bool Armada => entroMouse && bandPunto1 && bandPunto2 && !malOrden;
}
