/*
 * Opens a level and compares each start marker with the level's data: the turn of its arrow with
 * the drawn line, and the picture of its end marker with what Superpuestos says. The chosen levels
 * include some with overlapping ends and some without.
 */
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Tracing;

/// <summary>Every start marker shows which way its line runs; overlapping end markers stay visible.</summary>
public class DirectionCueTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(19)]
    [InlineData(45)]
    [InlineData(48)]
    public void Each_start_arrow_points_along_its_drawn_line_and_an_overlapped_end_is_a_ring(int nivel)
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(nivel);
        foreach (var inicio in child.Manager.puntosIniciales)
        {
            var e1 = inicio.GetRequired<evaluaLinea1>();
            var arrow = inicio.Transform.Children.Single(c => c.SceneObject.name == "flechaInicio");
            var line = LevelDrawings.Line(nivel, e1.numero);
            var start = LevelTable.Lines(nivel)[e1.numero].Start;
            // The arrow points within 45 degrees of the way the drawn line leaves its start.
            var radians = arrow.RotationZ * MathF.PI / 180f;
            var pointing = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            // The first point more than 1.1 units away gives the direction, so tiny steps close to
            // the start do not decide it.
            var leaving = Vector2.Normalize(line.First(p => Vector2.Distance(p, start) > 1.1f) - start);
            // For two vectors of length 1 the dot product is the cosine of the angle between them,
            // so above about 0.707 means less than 45 degrees.
            Assert.True(Vector2.Dot(pointing, leaving) > MathF.Cos(MathF.PI / 4f), $"line {e1.numero}");
            var endSprite = e1.puntoFinal.GetRequired<SpriteDisplay>().sprite;
            Assert.Equal(flechaInicio.Superpuestos(nivel, e1.numero) ? GuidePictures.AnilloFin : Pictures.MetaFin, endSprite);
        }
        // Makes sure the ring case really occurs in levels 19, 45 and 48, and not in 1, 5 and 6.
        Assert.Equal(nivel is 19 or 45 or 48,
            child.Manager.puntosIniciales.Any(o => flechaInicio.Superpuestos(nivel, o.GetRequired<evaluaLinea1>().numero)));
    }
}
