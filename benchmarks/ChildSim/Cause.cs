using Grelvin.Game.Tracing;

namespace Grelvin.ChildSim;

/// <summary>Why an attempt earned no star, as the line's own checks left it.</summary>
public enum Cause
{
    /// <summary>The line was rated, but its stroke measure lay above the 1-star band.</summary>
    TooLong,
    /// <summary>The line was rated, but its stroke measure lay below the 1-star band.</summary>
    TooShort,
    /// <summary>The line was rated 0: its stroke left part of it untraced.</summary>
    LeftTheLine,
    /// <summary>The line was rated 0: its stroke ran along it the wrong way.</summary>
    WrongWay,
    /// <summary>Nothing the board took for a stroke was drawn.</summary>
    NoStroke,
    StartMarkerMissed,
    Backwards,
    EndNotOpenYet,
    LiftedAway,
    StartZoneMissed,
    EndZoneMissed,
}

public static class Causes
{
    public static Cause Of(Pista pista) => pista switch
    {
        Pista.Inicio => Cause.StartMarkerMissed,
        Pista.Reves => Cause.Backwards,
        Pista.Rapido => Cause.EndNotOpenYet,
        Pista.Levanto => Cause.LiftedAway,
        Pista.ZonaInicio => Cause.StartZoneMissed,
        Pista.ZonaFin => Cause.EndZoneMissed,
        Pista.Salto => Cause.LeftTheLine,
        Pista.Sentido => Cause.WrongWay,
        _ => throw new ArgumentOutOfRangeException(nameof(pista)),
    };

    public static string Text(Cause cause) => cause switch
    {
        Cause.TooLong => "too long",
        Cause.TooShort => "too short",
        Cause.LeftTheLine => "left the line",
        Cause.WrongWay => "along it the wrong way",
        Cause.NoStroke => "no stroke",
        Cause.StartMarkerMissed => "start marker missed",
        Cause.Backwards => "wrong way round",
        Cause.EndNotOpenYet => "end not open yet",
        Cause.LiftedAway => "lifted away from end",
        Cause.StartZoneMissed => "start zone missed",
        Cause.EndZoneMissed => "end zone missed",
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };
}
