using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;

namespace Grelvin.Game.Content;

/// <summary>What a kept picture shows, and its thumbnail: the picture in a paper frame, which flies into the camera button.</summary>
public static class CaptureContent
{
    /// <summary>The colouring board and what the child drew on it: the page, its frame, the level's drawing, the traced
    /// line and the crayon strokes. Crayons, buttons and the mascot stay out.</summary>
    public static readonly IReadOnlySet<string> HojaColorear =
        new HashSet<string> { "pizarronIluminar", "contorno", "trazoC", "trazoT", "lineaPizarron", "lineaCrayon" };

    /// <summary>The frame around the colouring board: the page's edges.</summary>
    public const string MarcoColorear = "contorno";

    /// <summary>Buttons and panels lie nearer than this; an activity's picture leaves them out.</summary>
    public const float ZInterfaz = -6f;

    /// <summary>The page the album keeps: the colouring board, or after an activity the whole view without its buttons.</summary>
    public static ScreenPage Pagina(Engine engine, bool actividad)
    {
        var marco = actividad ? null : engine.Scene.Objects.FirstOrDefault(o => o.IsAlive && o.name == MarcoColorear);
        if (marco?.GetComponent<SpriteDisplay>()?.sprite is { } borde)
        {
            var escala = marco.Transform.LossyScale;
            var centro = marco.Transform.Position;
            return new ScreenPage(new Vector2(centro.X, centro.Y), new Vector2(borde.width * escala.X, borde.height * escala.Y),
                o => HojaColorear.Contains(o.name));
        }
        var camara = engine.Camera;
        return new ScreenPage(camara.center, new Vector2(2f * camara.HalfWidth, 2f * camara.halfHeight),
            o => o.Transform.Position.Z > ZInterfaz);
    }

    /// <summary>In the middle of the screen, in front of everything, the capture flash included.</summary>
    public static readonly Vector3 Salida = new(9.7f, 5.5f, -9.8f);

    /// <summary>The picture's width in the frame; its height follows the screen's shape.</summary>
    public const float AnchoFoto = 6.4f;
    /// <summary>The frame's margins around the picture (see <see cref="GuidePictures.Foto"/>).</summary>
    public const float MargenLado = 0.44f;
    public const float MargenArriba = 0.44f;
    public const float MargenAbajo = 0.9f;
    /// <summary>The whole screen goes in; the host draws it at the thumbnail's size.</summary>
    public static SceneObject FotoVolando(RgbImage foto, string fotoId, SceneObject destino)
    {
        var alto = AnchoFoto * foto.Height / foto.Width;
        var marco = new Sprite(GuidePictures.Foto.id, AnchoFoto + 2f * MargenLado, alto + MargenArriba + MargenAbajo);
        var root = Ui.Picture("fotoVolando", marco, Salida);
        // The frame's centre lies between its narrow top and wide bottom margins.
        var arriba = (marco.height - alto) / 2f - MargenArriba;
        root.AddChild(Ui.Picture("foto", new Sprite(fotoId, AnchoFoto, alto), new Vector3(0f, arriba, -0.01f)));
        root.AddComponent(new vueloFoto { destino = destino, foto = foto, fotoId = fotoId });
        return root;
    }
}
