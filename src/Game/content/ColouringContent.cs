using System.Numerics;
using Grelvin.Game.Colouring;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The colouring board template with its crayons and crayon strokes.</summary>
public static class ColouringContent
{
    /// <summary>The width of a crayon stroke, in world units.</summary>
    public const float AnchoTrazo = 0.4f;

    public static Template PizarronIluminar() => new("pizarronIluminar", () =>
    {
        var board = Ui.Picture("pizarronIluminar", Pictures.FondoColor(0), Vector3.Zero);
        board.AddComponent(new BoxCollider2D(new Vector2(Pictures.Pizarron.width, Pictures.Pizarron.height)));
        // fondos starts at picture 0, but fondos2 and trazosExtra both hold pictures 37 to 42, so
        // their index 0 means 37.
        board.AddComponent(new IluminarDibujo2
        {
            lineaCrayon = LineaCrayon(),
            crayon = Crayon(),
            fondos = Enumerable.Range(0, 8).Select(Pictures.FondoColor).ToArray(),
            fondos2 = Enumerable.Range(37, 6).Select(Pictures.FondoInvierno).ToArray(),
            trazosExtra = Enumerable.Range(37, 6).Select(Pictures.TrazoExtra).ToArray(),
        });
        return board;
    });

    private static Template LineaCrayon() => new("lineaCrayon", () =>
    {
        var o = new SceneObject("lineaCrayon");
        o.AddComponent(new LineStrip { width = AnchoTrazo });
        return o;
    });

    private static Template Crayon() => new("crayon", () =>
    {
        var o = Ui.Picture("crayon", Pictures.Crayon(0), Vector3.Zero);
        // Crayons stand in a row off the bottom edge; a taller window shows them whole below the view.
        o.GetRequired<SpriteDisplay>().overBars = true;
        o.AddComponent(new BoxCollider2D(new Vector2(0.9f, 2.4f)));
        o.AddComponent(new SoundPlayer { clip = Sounds.Crayon });
        o.AddComponent(new colores
        {
            sprites = Enumerable.Range(0, 9).Select(Pictures.Crayon).Append(Pictures.Borrador).ToArray(),
        });
        return o;
    });
}
