using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The game's sound clips by id; the host synthesizes them.</summary>
public static class Sounds
{
    public static readonly SoundClip MusicaFondo = new("musica_fondo");
    public static readonly SoundClip NivelTerminado = new("nivel_terminado");
    public static readonly SoundClip Estrella = new("estrella");
    public static readonly SoundClip Toque = new("toque");
    public static readonly SoundClip Error = new("error");
    public static readonly SoundClip ActividadSuperada = new("actividad_superada");
    public static readonly SoundClip Camara = new("camara");
    public static readonly SoundClip Pagina = new("pagina");
    public static readonly SoundClip Crayon = new("crayon");
    public static readonly SoundClip Candado = new("candado");
    public static readonly SoundClip ItemColocado = new("item_colocado");
    public static readonly SoundClip ItemAcierto = new("item_acierto");
    public static readonly SoundClip ItemRegresa = new("item_regresa");
}
