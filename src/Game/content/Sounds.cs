/*
 * Names the game's sounds as shared clip objects that templates and scripts hand to a SoundPlayer.
 * A clip here holds only an id, which must match one the host can synthesize. The lists at the end
 * group clips that are picked by number, and one of them reuses fields declared above it. Static
 * initializers run from top to bottom, so those fields have to stay above the list or it would be
 * filled with nulls.
 */
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The game's sound clips by id; the host synthesizes them.</summary>
public static class Sounds
{
    public static readonly SoundClip MusicaFondo = new("musica_fondo");
    /// <summary>
    /// Set on the SoundPlayer of the tracing template's root, control0.
    /// </summary>
    public static readonly SoundClip NivelTerminado = new("nivel_terminado");
    /// <summary>
    /// Separate from the ranked notes estrella_1 to estrella_3, which exist only inside
    /// NotasEstrella.
    /// </summary>
    public static readonly SoundClip Estrella = new("estrella");
    public static readonly SoundClip Toque = new("toque");
    public static readonly SoundClip Error = new("error");
    public static readonly SoundClip ActividadSuperada = new("actividad_superada");
    public static readonly SoundClip Camara = new("camara");
    public static readonly SoundClip Pagina = new("pagina");
    public static readonly SoundClip Crayon = new("crayon");
    /// <summary>
    /// Pictures has a Candado with the same id. One is a SoundClip and the other a Sprite, so code
    /// that uses both must name the class.
    /// </summary>
    public static readonly SoundClip Candado = new("candado");
    public static readonly SoundClip ItemColocado = new("item_colocado");
    public static readonly SoundClip ItemAcierto = new("item_acierto");
    public static readonly SoundClip ItemRegresa = new("item_regresa");
    /// <summary>
    /// The number is the clip's index in Pinturas, so Pinturas[3] is Pintura3. A new paint clip
    /// needs a place in that list too, at its own number.
    /// </summary>
    public static readonly SoundClip Pintura0 = new("pintura_0");
    public static readonly SoundClip Pintura1 = new("pintura_1");
    public static readonly SoundClip Pintura2 = new("pintura_2");
    public static readonly SoundClip Pintura3 = new("pintura_3");
    public static readonly SoundClip Pintura4 = new("pintura_4");
    public static readonly SoundClip Pintura5 = new("pintura_5");
    public static readonly SoundClip Pintura6 = new("pintura_6");
    public static readonly SoundClip Pincelada = new("pincelada");
    public static readonly SoundClip Brillo = new("brillo");
    public static readonly SoundClip RuletaGiro = new("ruleta_giro");
    /// <summary>
    /// Not the same clip as A8Gato, whose id is a8_gato.
    /// </summary>
    public static readonly SoundClip Gato = new("gato");
    public static readonly SoundClip Perro = new("perro");
    public static readonly SoundClip Pato = new("pato");
    public static readonly SoundClip Vaca = new("vaca");
    /// <summary>
    /// Every sliding-puzzle tile carries a SoundPlayer with this clip.
    /// </summary>
    public static readonly SoundClip Ficha = new("ficha");
    public static readonly SoundClip Carta = new("carta");
    public static readonly SoundClip Pareja = new("pareja");
    public static readonly SoundClip A8Luna = new("a8_luna");
    public static readonly SoundClip A8Estrella = new("a8_estrella");
    public static readonly SoundClip A8Buho = new("a8_buho");
    public static readonly SoundClip A8Rana = new("a8_rana");
    public static readonly SoundClip A8Grillo = new("a8_grillo");
    public static readonly SoundClip A8Luciernaga = new("a8_luciernaga");
    public static readonly SoundClip A8Gato = new("a8_gato");
    public static readonly SoundClip A8Farol = new("a8_farol");
    public static readonly SoundClip A8Pez = new("a8_pez");
    public static readonly SoundClip Fiesta = new("fiesta");
    public static readonly SoundClip GrilloAlegre = new("grillo_alegre");

    /// <summary>The result stars' rising notes by rank.</summary>
    public static readonly IReadOnlyList<SoundClip> NotasEstrella = [new("estrella_1"), new("estrella_2"), new("estrella_3")];

    /// <summary>The paint pots' notes by pot number.</summary>
    public static readonly IReadOnlyList<SoundClip> Pinturas = [Pintura0, Pintura1, Pintura2, Pintura3, Pintura4, Pintura5, Pintura6];
}
