using System.Numerics;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The tracing template `control0` and everything it clones: boards, strokes, markers, pass zones,
/// checkpoints, the hand and its waypoints.</summary>
public static class TracingContent
{
    /// <summary>Collider radius of a marker; markers flagged small in the level table use the small radius.</summary>
    public const float MarkerRadius = 0.75f;
    public const float SmallMarkerRadius = 0.5f;
    public const float ZoneRadius = 0.3f;
    public const float CheckpointRadius = 0.45f;

    public static readonly Color StrokeColor = new(0.42f, 0.27f, 0.95f);

    public static Template Control0() => new("control0", () =>
    {
        var root = new SceneObject("control0");
        root.AddComponent(new SoundPlayer { clip = Sounds.NivelTerminado });
        var botonVolver = root.AddChild(new SceneObject("botonVolver"));
        root.AddComponent(new ManagerLineas
        {
            trazo = Enumerable.Range(1, 48).Select(Pictures.Trazo).ToArray(),
            trazo2 = Enumerable.Range(1, 48).Select(Pictures.Trazo2).ToArray(),
            metaInicio = MetaInicio(),
            metaFin = MetaFin(),
            pizarron = Pizarron(),
            pizarronIluminar = ColouringContent.PizarronIluminar(),
            contorno = new Template("contorno", () => Ui.Picture("contorno", Pictures.Contorno, Vector3.Zero)),
            trazoC = new Template("trazoC", () => Ui.Picture("trazoC", Pictures.Trazo(1), Vector3.Zero)),
            trazoT = new Template("trazoT", () => Ui.Picture("trazoT", Pictures.Trazo2(1), Vector3.Zero)),
            grillo = new Template("grillo", () => Ui.Picture("grillo", Pictures.Grillo, new Vector3(1.75f, 2.1f, -1.5f))),
            botonVolver = botonVolver,
            manoTutorial = ManoTutorial(),
            zonasDeLinea = PassZones,
        });
        root.AddComponent(new pistasTrazo());
        root.AddComponent(new manoFantasma { dibujo = Pictures.Mano });
        return root;
    });

    private static Template Pizarron() => new("pizarron", () =>
    {
        var board = Ui.Picture("pizarron", Pictures.Pizarron, Vector3.Zero);
        board.AddComponent(new BoxCollider2D(new Vector2(Pictures.Pizarron.width, Pictures.Pizarron.height)));
        board.AddComponent(new PizarronComp { habilitado = false, lineaPizarron = LineaPizarron() });
        return board;
    });

    private static Template LineaPizarron() => new("lineaPizarron", () =>
    {
        var o = new SceneObject("lineaPizarron");
        o.AddComponent(new LineStrip { width = 0.3f, startColor = StrokeColor, endColor = StrokeColor });
        return o;
    });

    private static Template MetaInicio() => new("metaInicio", () =>
    {
        var o = Ui.Picture("metaInicio", Pictures.MetaInicio, Vector3.Zero);
        o.AddComponent(new CircleCollider2D(MarkerRadius) { enabled = false, isTrigger = true });
        o.AddChild(Ui.Picture("flechaInicio", GuidePictures.Flecha, Vector3.Zero)).AddComponent(new flechaInicio());
        o.AddComponent(new evaluaLinea1 { puntoPartida2 = Zone<pasaPartida>("puntoPartida2", Vector2.Zero), puntoEva = PuntoEva() });
        return o;
    });

    private static Template MetaFin() => new("metaFin", () =>
    {
        var o = Ui.Picture("metaFin", Pictures.MetaFin, Vector3.Zero);
        o.AddComponent(new CircleCollider2D(MarkerRadius) { enabled = false, isTrigger = true });
        o.AddComponent(new evaluaLinea2 { pasaFin2 = Zone<pasaFinal>("pasaFin2", Vector2.Zero) });
        return o;
    });

    /// <summary>A pass zone template at an offset from its marker; a wider zone shows its picture as wide.</summary>
    private static Template Zone<T>(string name, Vector2 offset, float radius = ZoneRadius) where T : Behaviour, new() => new(name, () =>
    {
        var o = Ui.Picture(name, Pictures.Zona, new Vector3(offset, 0f));
        o.Transform.localScale = new Vector3(radius / ZoneRadius, radius / ZoneRadius, 1f);
        o.AddComponent(new CircleCollider2D(ZoneRadius) { isTrigger = true });
        o.AddComponent(new T());
        return o;
    });

    private static Template PuntoEva() => new("puntoEva", () =>
    {
        var o = Ui.Picture("puntoEva", Pictures.Zona, Vector3.Zero);
        o.AddComponent(new CircleCollider2D(CheckpointRadius) { isTrigger = true });
        o.AddComponent(new DeterminarOrden());
        return o;
    });

    /// <summary>The pass zones of a line: on the drawn curve, just outside both markers' colliders, a short way in
    /// from the start and from the end, so a stroke along the line crosses both and a jump onto the end misses.</summary>
    public static (Template start, Template end) PassZones(int nivel, int numero, Dificultad dificultad)
    {
        var (startAt, endAt, radius) = PassZoneLayout(nivel, numero, dificultad);
        var line = LevelTable.Lines(nivel)[numero];
        return (Zone<pasaPartida>("puntoPartida2", startAt - line.Start, radius), Zone<pasaFinal>("pasaFin2", endAt - line.End, radius));
    }

    public static (Vector2 start, Vector2 end) PassZonePoints(int nivel, int numero, Dificultad? dificultad = null)
    {
        var (start, end, _) = PassZoneLayout(nivel, numero, dificultad ?? Dificultad.Standard);
        return (start, end);
    }

    /// <summary>Where a line's pass zones stand and how wide they are under a difficulty.</summary>
    public static (Vector2 start, Vector2 end, float radius) PassZoneLayout(int nivel, int numero, Dificultad dificultad)
    {
        var line = LevelTable.Lines(nivel)[numero];
        var curve = LevelDrawings.Line(nivel, numero);
        if (!dificultad.ZonaFinTrasInicio)
        {
            var clear = dificultad.RadioMarcador(line) + dificultad.RadioZona;
            bool Clear(Vector2 p) => Vector2.Distance(p, line.Start) >= clear && Vector2.Distance(p, line.End) >= clear;
            return (curve.FirstOrDefault(Clear, Midpoint(curve)), curve.LastOrDefault(Clear, Midpoint(curve)), dificultad.RadioZona);
        }

        // The end zone is laid as the start zone is passed, so the order of the two tells the stroke's direction
        // only when neither reaches the other, nor another stretch of the line (the two sides of a loop): the widest
        // zones that keep so apart, down to the difficulty's narrowest.
        var along = new float[curve.Count];
        for (var i = 1; i < curve.Count; i++) along[i] = along[i - 1] + Vector2.Distance(curve[i - 1], curve[i]);
        var narrowest = dificultad.RadioZonaMinimo;
        for (var radius = dificultad.RadioZona; ; radius = MathF.Max(radius - PasoZona, narrowest))
        {
            if (ZonasAparte(line, curve, along, dificultad.RadioMarcador(line), dificultad.RadioMarcador(line, fin: true), radius) is var (first, last)) return (curve[first], curve[last], radius);
            if (radius <= narrowest) break;
        }
        // Too short for two: one place in the middle, as wide as leaves the markers' centres a margin clear.
        var middle = Midpoint(curve);
        var room = MathF.Min(Vector2.Distance(middle, line.Start), Vector2.Distance(middle, line.End)) - MargenZonaCentral;
        return (middle, middle, Math.Clamp(room, dificultad.RadioZonaMinimo, dificultad.RadioZona));
    }

    /// <summary>The first and the last curve points where a zone of <paramref name="r"/> clears both markers and
    /// every other stretch of the line, the last one a zone's width from the first; null when there are none.</summary>
    private static (int first, int last)? ZonasAparte(LevelLine line, IReadOnlyList<Vector2> curve, float[] along, float start, float end, float r)
    {
        bool Fits(int i) =>
            Vector2.Distance(curve[i], line.Start) >= start + r && Vector2.Distance(curve[i], line.End) >= end + r
            && Enumerable.Range(0, curve.Count).All(j => MathF.Abs(along[j] - along[i]) <= 3f * r || Vector2.Distance(curve[j], curve[i]) >= 2f * r);
        var first = Enumerable.Range(0, curve.Count).FirstOrDefault(Fits, -1);
        if (first < 0) return null;
        var last = Enumerable.Range(0, curve.Count).Reverse()
            .FirstOrDefault(i => along[i] > along[first] && Vector2.Distance(curve[i], curve[first]) >= 2f * r && Fits(i), -1);
        return last < 0 ? null : (first, last);
    }

    /// <summary>How far a zone in the middle of a short line keeps from the markers' centres, where a press or a jump lands.</summary>
    private const float MargenZonaCentral = 0.6f;

    /// <summary>How much narrower each try at laying a line's zones apart is.</summary>
    private const float PasoZona = 0.15f;

    private static Vector2 Midpoint(IReadOnlyList<Vector2> curve) => curve[curve.Count / 2];

    /// <summary>Where a hand's picture hangs from its fingertip, the hot spot: below and to the right of it, and in
    /// front of the board's frame so that the frame never cuts it.</summary>
    public static readonly Vector3 DedoMano = new(0.48f, -0.8f, -1.1f);

    private static Template ManoTutorial() => new("manoTutorial", () =>
    {
        var hand = new SceneObject("manoTutorial");
        hand.AddChild(Ui.Picture("manoDibujo", Pictures.Mano, DedoMano));
        hand.AddComponent(new ManoTuto1 { Coordenda = Coordenda() });
        return hand;
    });

    private static Template Coordenda() => new("Coordenda", () =>
    {
        var o = Ui.Picture("Coordenda", Pictures.Huella, Vector3.Zero);
        o.AddComponent(new avanzarCoord());
        return o;
    });
}
