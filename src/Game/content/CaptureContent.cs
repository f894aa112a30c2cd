using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The thumbnail of a kept picture: the picture in a paper frame, which flies into the camera button.</summary>
public static class CaptureContent
{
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
