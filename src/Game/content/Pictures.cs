/*
 * Ties the pictures the game draws to sprites, each an id with a width and height in world units,
 * and tells the picture book how to produce the SVG behind an id. Register fills the book from two
 * sources: embedded files, whose id is the file name, and drawings generated for levels and puzzle
 * tiles, whose id comes from the same sprite methods the screens use. A sprite and its SVG are
 * joined only by that id string, so renaming one side means renaming the other. The book gets
 * delegates, so a missing or malformed picture shows up when its delegate runs, not at
 * registration.
 */
using System.Reflection;
using Grelvin.Game.Activities;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Display;

namespace Grelvin.Game.Content;

/// <summary>The game's pictures: the SVG files that ship inside the game, and the level drawings made from the
/// level data. Sizes are world units.</summary>
public static class Pictures
{
    /// <summary>
    /// AnchoAmplio is declared further down, which is harmless because a const is fixed at compile
    /// time. As a static field it would still be zero when this initializer runs.
    /// </summary>
    public static readonly Sprite FondoInicio = new("fondo_inicio", AnchoAmplio, 11f);
    public static readonly Sprite Titulo = new("titulo", 8f, 2.6f);
    public static readonly Sprite Figura = new("figura", 4f, 4.6f);
    public static readonly Sprite BotonInicio = new("boton_inicio", 3.2f, 3.2f);
    /// <summary>Drawn wider than the 16:9 view, so a wide window shows more of it, not a mirror of it.</summary>
    public const float AnchoAmplio = 27f;
    public static readonly Sprite FondoJuego = new("fondo_juego", AnchoAmplio, 11f);
    /// <summary>
    /// The board's collider in TracingContent takes its width and height from here, so a new size
    /// also changes where the board can be touched. Trazo and Trazo2 have the same 12.6 by 8.8 so
    /// that they cover the board exactly, and they must change with it.
    /// </summary>
    public static readonly Sprite Pizarron = new("pizarron", 12.6f, 8.8f);
    /// <summary>
    /// Centred on the board, it sticks out 0.3 on each side: (13.2 - 12.6) / 2 and (9.4 - 8.8) / 2.
    /// Its 0.46 band therefore covers only 0.16 of the board's 0.56 border and stays off the page.
    /// </summary>
    public static readonly Sprite Contorno = new("contorno", 13.2f, 9.4f);

    /// <summary>The wooden border of <c>pizarron</c> around its cream page (56 of its 1260 pixels).</summary>
    public const float PizarronBorde = 0.56f;

    /// <summary>How far the band of <c>contorno</c> reaches in from its edge (46 of its 1320 pixels).</summary>
    public const float ContornoBanda = 0.46f;

    public static readonly Sprite Grillo = new("grillo", 2.6f, 3f);
    /// <summary>
    /// The marker's collider has its own radius in TracingContent, 0.75 against this picture's half
    /// width of 0.6, so resizing the picture leaves the touch area as it was.
    /// </summary>
    public static readonly Sprite MetaInicio = new("meta_inicio", 1.2f, 1.2f);
    public static readonly Sprite MetaFin = new("meta_fin", 1.2f, 1.2f);
    /// <summary>
    /// The width is twice TracingContent.ZoneRadius (2 × 0.3), so a pass zone's picture is as wide
    /// as its collider. Wider zones scale the whole object and keep the two matched.
    /// </summary>
    public static readonly Sprite Zona = new("zona", 0.6f, 0.6f);
    /// <summary>
    /// TracingContent.DedoMano places the fingertip by this size: the picture's centre hangs 0.48
    /// right of and 0.8 below the tip, within the half size of 0.8 by 0.95. Resize the hand and
    /// that offset has to follow.
    /// </summary>
    public static readonly Sprite Mano = new("mano", 1.6f, 1.9f);
    public static readonly Sprite Huella = new("huella", 0.5f, 0.5f);
    public static readonly Sprite PanelResultado = new("panel_resultado", 9f, 6.4f);
    public static readonly Sprite EstrellaVacia = new("estrella_vacia", 1.9f, 1.9f);
    /// <summary>
    /// Same size as EstrellaVacia, so one can replace the other in place without a jump.
    /// </summary>
    public static readonly Sprite EstrellaLlena = new("estrella_llena", 1.9f, 1.9f);
    public static readonly Sprite BotonReintentar = new("boton_reintentar", 1.6f, 1.6f);
    public static readonly Sprite BotonColorear = new("boton_colorear", 1.6f, 1.6f);
    public static readonly Sprite BotonSiguiente = new("boton_siguiente", 1.6f, 1.6f);
    public static readonly Sprite PanelActividad = new("panel_actividad", 9f, 6.4f);
    public static readonly Sprite BotonMapa = new("boton_mapa", 1.6f, 1.6f);
    public static readonly Sprite BotonBloques = new("boton_bloques", 1.6f, 1.6f);
    public static readonly Sprite BotonCamara = new("boton_camara", 1.6f, 1.6f);
    public static readonly Sprite BotonAtras = new("boton_atras", 1.4f, 1.4f);
    public static readonly Sprite BotonCerrar = new("boton_cerrar", 1.4f, 1.4f);
    public static readonly Sprite BotonCasa = new("boton_casa", 1.4f, 1.4f);
    public static readonly Sprite BotonAjustes = new("boton_ajustes", 1.4f, 1.4f);
    public static readonly Sprite AvisoSinGuardar = new("aviso_sin_guardar", 1.2f, 1.2f);
    public static readonly Sprite BotonSonido = new("boton_sonido", 1.4f, 1.4f);
    public static readonly Sprite BotonSinSonido = new("boton_sin_sonido", 1.4f, 1.4f);
    public static readonly Sprite BotonBorrar = new("boton_borrar", 1.4f, 1.4f);
    public static readonly Sprite AlertaBorrar = new("alerta_borrar", 9f, 6f);
    public static readonly Sprite BotonSi = new("boton_si", 1.8f, 1.8f);
    public static readonly Sprite BotonNo = new("boton_no", 1.8f, 1.8f);
    public static readonly Sprite AlertaBloque = new("alerta_bloque", 7f, 5.4f);
    /// <summary>
    /// Close to 16:9, since 11 × 16 / 9 is about 19.56, unlike the backgrounds that use
    /// AnchoAmplio.
    /// </summary>
    public static readonly Sprite Flash = new("flash", 19.6f, 11f);
    public static readonly Sprite Velo = new("velo", 19.6f, 11f);
    public static readonly Sprite Cerca = new("cerca", AnchoAmplio, 1.4f);

    public static readonly Sprite FondoBloques = new("fondo_bloques", AnchoAmplio, 11f);
    public static readonly Sprite Medalla = new("medalla", 1.5f, 1.8f);
    public static readonly Sprite PuntoOn = new("punto_on", 0.5f, 0.5f);
    public static readonly Sprite PuntoOff = new("punto_off", 0.5f, 0.5f);
    public static readonly Sprite Candado = new("candado", 1.6f, 1.9f);
    public static readonly Sprite EsferaNivel = new("esfera_nivel", 1.9f, 1.9f);
    public static readonly Sprite EsferaBloqueada = new("esfera_bloqueada", 1.9f, 1.9f);
    public static readonly Sprite EsferaSuperada = new("esfera_superada", 1.9f, 1.9f);
    /// <summary>The two ribbons that hang under the block screen's gold ring, so it reads as a medal, not a button.</summary>
    public static readonly Sprite CintaMedalla = new("cinta_medalla", 1.2f, 1.2f);
    public static readonly Sprite EsferaActividad = new("esfera_actividad", 2.4f, 2.4f);
    public static readonly Sprite EsferaActividadBloqueada = new("esfera_actividad_bloqueada", 2.4f, 2.4f);
    public static readonly Sprite EstrellaMiniVacia = new("estrella_mini_vacia", 0.6f, 0.6f);
    public static readonly Sprite EstrellaMiniLlena = new("estrella_mini_llena", 0.6f, 0.6f);
    public static readonly Sprite Borrador = new("borrador", 0.9f, 2.4f);

    public static readonly Sprite BotonAdultos = new("boton_adultos", 1.4f, 1.4f);
    public static readonly Sprite FondoAdultos = new("fondo_adultos", AnchoAmplio, 11f);
    public static readonly Sprite MarcoRetrato = new("marco_retrato", 2.9f, 2.9f);
    public static readonly Sprite BotonMas = new("boton_mas", 1.1f, 1.1f);
    public static readonly Sprite BotonQuitar = new("boton_quitar", 1.1f, 1.1f);
    public static readonly Sprite BotonNombre = new("boton_nombre", 1.0f, 1.0f);
    public static readonly Sprite BotonImprimir = new("boton_imprimir", 1.0f, 1.0f);
    public static readonly Sprite MarcaSuperada = new("marca_superada", 0.5f, 0.5f);
    public static readonly Sprite MarcaPendiente = new("marca_pendiente", 0.5f, 0.5f);
    public static readonly Sprite HojaLista = new("hoja_lista", 0.8f, 0.8f);
    /// <summary>The grown-ups' page's difficulty switch: a wavy line between big markers (gentle) or a straight one.</summary>
    public static readonly Sprite TrazoSuave = new("trazo_suave", 1.0f, 1.0f);
    public static readonly Sprite TrazoNormal = new("trazo_normal", 1.0f, 1.0f);
    public static readonly Sprite HojaError = new("hoja_error", 0.8f, 0.8f);

    /// <summary>The six animal portraits a child is chosen by.</summary>
    public static Sprite Retrato(int r, float lado = 2.4f) => new($"retrato_{r}", lado, lado);

    /// <summary>
    /// The numbered sprites below are built on each call and their number is not checked: one
    /// without a matching picture still gives a sprite, only with an id the book does not know.
    /// </summary>
    public static Sprite Bloque(int b) => new($"bloque_{b}", 4.4f, 4.4f);
    public static Sprite FondoNiveles(int b) => new($"fondo_niveles_{b}", AnchoAmplio, 11f);
    public static Sprite Contador(int k) => new($"contador_{k}", 3.6f, 0.7f);
    public static Sprite Actividad(int k) => new($"actividad_{k}", 1.9f, 1.9f);
    public static Sprite FondoColor(int b) => new($"fondo_color_{b}", 12.6f, 8.8f);
    public static Sprite FondoInvierno(int nivel) => new($"fondo_invierno_{nivel}", 12.6f, 8.8f);
    public static Sprite TrazoExtra(int nivel) => new($"trazo_extra_{nivel}", 5f, 5f);
    public static Sprite Crayon(int i) => new($"crayon_{i}", 0.9f, 2.4f);

    /// <summary>Level n's tracing drawing, its colouring outline and its thumbnail for the level map.</summary>
    public static Sprite Trazo(int nivel) => new($"trazo_{nivel}", 12.6f, 8.8f);
    /// <summary>
    /// The underscore keeps the two families of ids apart: Trazo2(1) is trazo2_1 while Trazo(21) is
    /// trazo_21.
    /// </summary>
    public static Sprite Trazo2(int nivel) => new($"trazo2_{nivel}", 12.6f, 8.8f);
    public static Sprite Miniatura(int nivel) => new($"miniatura_{nivel}", 1.5f, 1.5f);

    /// <summary>
    /// Both a filter and a part to cut off: only resources whose name starts with it become
    /// pictures, and the id is what follows.
    /// </summary>
    private const string ResourcePrefix = "pictures/";

    /// <summary>Registers every picture with the engine; nothing is read until a host draws it.</summary>
    public static void Register(PictureBook book)
    {
        var assembly = typeof(Pictures).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            // Ordinal comparison is case-sensitive, so a resource ending in .SVG is passed over
            // without an error.
            if (!name.StartsWith(ResourcePrefix, StringComparison.Ordinal) || !name.EndsWith(".svg", StringComparison.Ordinal)) continue;
            // The 4 is the length of ".svg": pictures/mano.svg gives mano. A deeper folder would
            // stay in the id, as in a/b for pictures/a/b.svg.
            var id = name[ResourcePrefix.Length..^4];
            // The delegate can capture name directly, because foreach makes a new variable for
            // each turn.
            book.Register(id, () => ReadResource(assembly, name));
        }
        // Levels count from 1. TracingContent builds its trazo arrays over the same 48, so a
        // change in the number of levels has to be made in both places.
        for (var nivel = 1; nivel <= 48; nivel++)
        {
            // A for loop has one variable for all its turns. Without this copy each delegate would
            // see nivel after the loop, 49, and ask for a level past the last.
            var n = nivel;
            book.Register(Trazo(n).id, () => LevelPictures.TracingSvg(n));
            book.Register(Trazo2(n).id, () => LevelPictures.ColouringSvg(n));
            book.Register(Miniatura(n).id, () => LevelPictures.ThumbnailSvg(n));
        }
        // The tiles are cut from this picture, so it must also ship as an embedded SVG under the
        // same id.
        var foto = PuzzleContent.Foto.id;
        // Tiles count from 0, row by row, which is the numbering PuzzlePictures.Celda turns back
        // into a column and a row.
        for (var numero = 0; numero < ManagerMini5.Filas * ManagerMini5.Columnas; numero++)
        {
            var n = numero;
            // The whole picture is read again each time a tile's delegate runs, then cut to that
            // tile's cell. TileSvg throws if the SVG has no defs element.
            book.Register(PuzzleContent.Pieza(n).id, () => PuzzlePictures.TileSvg(n, ReadResource(assembly, ResourcePrefix + foto + ".svg")));
        }
    }

    private static string ReadResource(Assembly assembly, string name)
    {
        // GetManifestResourceStream returns null for an unknown name. Throwing here puts the
        // picture's name in the error instead of a null failure in the reader.
        using var stream = assembly.GetManifestResourceStream(name) ?? throw new InvalidOperationException($"missing picture {name}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
