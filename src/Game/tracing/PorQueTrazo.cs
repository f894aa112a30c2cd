using System.Numerics;
using Grelvin.Game.Progress;

namespace Grelvin.Game.Tracing;

/// <summary>What went wrong with a stroke, in the words of the line's own checks.</summary>
public enum Pista
{
    /// <summary>The stroke never entered the start marker.</summary>
    Inicio,
    /// <summary>The stroke crossed the order checkpoints the wrong way round.</summary>
    Reves,
    /// <summary>The end marker was not listening yet when the finger lifted.</summary>
    Rapido,
    /// <summary>The finger lifted before reaching the end, or away from it.</summary>
    Levanto,
    /// <summary>The stroke skipped the start pass zone.</summary>
    ZonaInicio,
    /// <summary>The stroke skipped the end pass zone.</summary>
    ZonaFin,
    /// <summary>The line was rated 0: the stroke left part of it untraced.</summary>
    Salto,
    /// <summary>The line was rated 0: the stroke ran along it the wrong way.</summary>
    Sentido,
}

/// <summary>
/// The checks of the due line as they stood when the finger lifted, before the board closed the markers. Read from
/// the same flags the end marker rates with, so a cue can never say something the rating did not.
/// </summary>
public sealed record PorQueTrazo(
    int numero,
    bool entroInicio,
    bool finEscuchando,
    bool entroFin,
    bool pasoInicio,
    bool pasoFin,
    bool malOrden,
    Vector2 soltado,
    bool finTrasZonas = false)
{
    public static PorQueTrazo Leer(evaluaLinea1 inicio, Vector2 soltado)
    {
        var fin = inicio.puntoFinal.GetRequired<evaluaLinea2>();
        var intento = fin.intento;
        return new PorQueTrazo(inicio.numero, intento.creadoPartida2, fin.Escuchando, intento.entroMouse,
            intento.bandPunto1, intento.bandPunto2, intento.malOrden, soltado, inicio.Service<Progreso>().dificultad.ZonaFinTrasInicio);
    }

    /// <summary>The first check, in the order a stroke meets them, that kept the line from being rated.</summary>
    public Pista Pista
    {
        get
        {
            if (!entroInicio) return Pista.Inicio;
            if (malOrden) return Pista.Reves;
            // Where the end opens at its zone, an end still closed means a zone was missed, not a hurry.
            if (!finEscuchando && !entroFin) return !finTrasZonas ? Pista.Rapido : !pasoInicio ? Pista.ZonaInicio : Pista.ZonaFin;
            if (!entroFin) return Pista.Levanto;
            if (!pasoInicio) return Pista.ZonaInicio;
            if (!pasoFin) return Pista.ZonaFin;
            // Every flag held, yet nothing was rated: the finger lifted away from the end marker.
            return Pista.Levanto;
        }
    }
}
