using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Progress;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>The arrow beside a start marker that shows which way the line runs. Where a line's start and end
/// markers overlap, the end marker becomes a ring around the start so both can be seen.</summary>
public sealed class flechaInicio : Behaviour
{
    /// <summary>How far past the marker's edge the arrow sits.</summary>
    public const float Holgura = 0.3f;

    public override void Start()
    {
        var inicio = Transform.Parent!.SceneObject.GetRequired<evaluaLinea1>();
        var nivel = inicio.manager.GetRequired<ManagerLineas>().nivel;
        var (at, grados) = Direccion(nivel, inicio.numero, Service<Progreso>().dificultad);
        Transform.Position = new Vector3(at, Transform.Parent.Position.Z - 0.05f);
        Transform.RotationZ = grados;
        // The pictures overlap where the usual markers do; a wider gentle collider changes nothing there.
        if (Superpuestos(nivel, inicio.numero)) inicio.puntoFinal.GetRequired<SpriteDisplay>().sprite = GuidePictures.AnilloFin;
    }

    /// <summary>Where the arrow of a line stands and which way it points (degrees, counter-clockwise): from the
    /// start toward the first point of the drawn line past the marker.</summary>
    public static (Vector2 at, float grados) Direccion(int nivel, int numero, Dificultad? dificultad = null)
    {
        var line = LevelTable.Lines(nivel)[numero];
        var curve = LevelDrawings.Line(nivel, numero);
        var borde = (dificultad ?? Dificultad.Standard).RadioMarcador(line) + Holgura;
        var lejos = curve.FirstOrDefault(p => Vector2.Distance(p, line.Start) >= borde, curve[^1]);
        var d = Vector2.Normalize(lejos - line.Start);
        return (line.Start + d * borde, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
    }

    /// <summary>Whether the end marker of a line overlaps a start marker of the level (its own or another line's).</summary>
    public static bool Superpuestos(int nivel, int numero)
    {
        var d = Dificultad.Standard;
        var lines = LevelTable.Lines(nivel);
        var end = lines[numero];
        return lines.Any(l => Vector2.Distance(l.Start, end.End) < d.RadioMarcador(l) + d.RadioMarcador(end));
    }
}
