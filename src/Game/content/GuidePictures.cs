using Grelvin.Platform.Display;

namespace Grelvin.Game.Content;

/// <summary>Pictures of the cues that teach and cheer: direction, failure cues, sparkles and the moving scenery.</summary>
public static class GuidePictures
{
    public static readonly Sprite Flecha = new("flecha_direccion", 0.7f, 0.5f);
    public static readonly Sprite AnilloFin = new("meta_fin_anillo", 2.0f, 2.0f);
    public static readonly Sprite Levanto = new("pista_levanto", 0.9f, 0.9f);
    public static readonly Sprite Zona = new("pista_zona", 1.0f, 1.0f);
    public static readonly Sprite Liebre = new("pista_liebre", 1.5f, 1.3f);
    public static readonly Sprite Destello = new("destello", 1.0f, 1.0f);
    public static readonly Sprite Nube = new("nube_viajera", 2.6f, 1.3f);
    public static readonly Sprite RayosSol = new("sol_rayos", 4.2f, 4.2f);
    public static readonly Sprite CaraSol = new("sol_cara", 2.5f, 2.5f);
    public static readonly Sprite Parpados = new("figura_parpados", 1.6f, 0.9f);
    /// <summary>The frame of a kept picture's thumbnail; the picture fills its 6.4 by 3.6 window, 0.44 in from the
    /// top and the sides.</summary>
    public static readonly Sprite Foto = new("foto_miniatura", 7.28f, 4.94f);
}
