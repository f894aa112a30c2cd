using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>
/// Shows on the child's own stroke why an attempt earned no stars. It only reads what the line's checks left
/// (<see cref="PorQueTrazo"/>) and the measure the line was rated with; it never judges a stroke itself.
/// The cues hang on the failed stroke, so they go when the strokes are cleared. They stand on the board, over the
/// stroke, so the child reads them with the guide before the result card comes.
/// </summary>
public sealed class pistasTrazo : Behaviour
{
    /// <summary>Depth of the cues: just over the child's stroke, under every panel.</summary>
    public const float PistaZ = StrokeMeasure.StripDepth - 0.05f;
    /// <summary>Width of the guide's bar; the stroke's bar is scaled against it.</summary>
    public const float BarraGuia = 4f;
    public static readonly Vector2 LugarBarras = new(7.7f, 4.85f);
    public static readonly Color ColorGuia = new(0.75f, 0.72f, 0.8f);

    /// <summary>The level manager on the same object.</summary>
    public ManagerLineas manager => SceneObject.GetRequired<ManagerLineas>();
    /// <summary>The cue shown last, for whoever needs to know (the snapshot and the tests).</summary>
    public Pista? ultima;

    /// <summary>Where the first of the cues on the board stands, so the result card can leave it in sight; null once
    /// the cues have gone with their strokes.</summary>
    public Vector2? lugar => primera is { Exists: true } o ? new Vector2(o.Transform.Position.X, o.Transform.Position.Y) : null;
    private SceneObject? primera;

    private readonly List<SceneObject> latiendo = new();
    private float fase;
    private relojInactivo? reloj;

    /// <summary>A stroke ended without its line rated: mark where it went wrong.</summary>
    public void mostrarFallo(PorQueTrazo porQue, SceneObject trazo)
    {
        var nivel = manager.nivel;
        var line = LevelTable.Lines(nivel)[porQue.numero];
        ultima = porQue.Pista;
        primera = null;
        switch (porQue.Pista)
        {
            case Pista.Inicio:
                Latir(trazo, "pistaInicio", GuidePictures.Zona, line.Start, 1.8f);
                Flecha(trazo, nivel, porQue.numero);
                break;
            case Pista.Reves:
                Latir(trazo, "pistaReves", GuidePictures.Zona, LevelRules.Of(nivel).Checkpoints!.Value.second, 1f);
                Flecha(trazo, nivel, porQue.numero);
                break;
            case Pista.Rapido:
                Latir(trazo, "pistaRapido", GuidePictures.Liebre, line.End + new Vector2(1.1f, 0.5f), 1f);
                break;
            case Pista.Levanto:
                Poner(trazo, "pistaLevanto", GuidePictures.Levanto, porQue.soltado);
                Latir(trazo, "pistaFin", Pictures.MetaFin, line.End, 1f);
                break;
            case Pista.ZonaInicio:
                Latir(trazo, "pistaZona", GuidePictures.Zona, TracingContent.PassZonePoints(nivel, porQue.numero, Service<Progreso>().dificultad).start, 1f);
                break;
            case Pista.ZonaFin:
                Latir(trazo, "pistaZona", GuidePictures.Zona, TracingContent.PassZonePoints(nivel, porQue.numero, Service<Progreso>().dificultad).end, 1f);
                break;
        }
    }

    /// <summary>A line rated 0 because its stroke did not follow it: the place it left the line pulses, and where it
    /// ran the wrong way the arrow shows the way the line runs.</summary>
    public void mostrarSeguimiento(Seguimiento seguimiento, int numero, SceneObject trazo)
    {
        ultima = seguimiento.Reves ? Pista.Sentido : Pista.Salto;
        if (!seguimiento.Reves)
        {
            Latir(trazo, "pistaSalto", GuidePictures.Zona, seguimiento.Donde, 1.4f);
            return;
        }
        Latir(trazo, "pistaReves", GuidePictures.Zona, seguimiento.Donde, 1f);
        Flecha(trazo, manager.nivel, numero);
    }

    /// <summary>A line rated 0 stars: the stroke's length beside the guide's, so too short or too long shows.</summary>
    public void mostrarMedida(float medida, float optima, SceneObject trazo)
    {
        var largo = BarraGuia * Math.Clamp(medida / optima, 0.05f, 2.2f);
        Barra(trazo, "barraGuia", ColorGuia, BarraGuia, LugarBarras + new Vector2(0f, 0.25f));
        Barra(trazo, "barraTrazo", TracingContent.StrokeColor, largo, LugarBarras - new Vector2(0f, 0.25f));
    }

    /// <summary>Lifts the stroke and its cues to world depth <paramref name="z"/>, over the result panel's veil and
    /// under its card, so beside the card they keep their colours.</summary>
    public static void Resaltar(SceneObject trazo, float z)
    {
        var p = trazo.Transform.Position;
        trazo.Transform.Position = new Vector3(p.X, p.Y, z - StrokeMeasure.StripDepth);
    }

    public override void Update()
    {
        latiendo.RemoveAll(o => !o.Exists);
        if (latiendo.Count == 0 || !relojInactivo.DespiertoEn(Scene, ref reloj)) return;
        fase += Time.deltaTime;
        var s = 1f + 0.15f * MathF.Sin(fase * 2f * MathF.PI * 1.2f);
        foreach (var o in latiendo) o.Transform.localScale = new Vector3(s, s, 1f);
    }

    private SceneObject Poner(SceneObject trazo, string name, Sprite sprite, Vector2 at, float escala = 1f)
    {
        var o = trazo.AddChild(Ui.Picture(name, sprite, Vector3.Zero));
        o.Transform.Position = new Vector3(at, PistaZ);
        o.Transform.localScale = new Vector3(escala, escala, 1f);
        if (primera is not { Exists: true }) primera = o;
        return o;
    }

    private void Latir(SceneObject trazo, string name, Sprite sprite, Vector2 at, float escala)
    {
        var o = Poner(trazo, name, new Sprite(sprite.id, sprite.width * escala, sprite.height * escala), at);
        latiendo.Add(o);
    }

    private void Flecha(SceneObject trazo, int nivel, int numero)
    {
        var (at, grados) = flechaInicio.Direccion(nivel, numero, Service<Progreso>().dificultad);
        var o = Poner(trazo, "pistaFlecha", GuidePictures.Flecha, at, 1.4f);
        o.Transform.RotationZ = grados;
    }

    private static void Barra(SceneObject trazo, string name, Color color, float largo, Vector2 desde)
    {
        var o = trazo.AddChild(new SceneObject(name));
        o.Transform.Position = new Vector3(desde, PistaZ);
        var strip = o.AddComponent(new LineStrip { width = 0.32f, startColor = color, endColor = color });
        strip.positionCount = 2;
        strip.SetPosition(0, Vector3.Zero);
        strip.SetPosition(1, new Vector3(largo, 0f, 0f));
    }
}
