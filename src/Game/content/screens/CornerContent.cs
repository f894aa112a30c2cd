using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Game.Progress;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content.Screens;

/// <summary>The children's portraits and the grown-ups' corner: the portrait on the home screen, the picker, the
/// gate button in the settings and the grown-ups' page.</summary>
public static class CornerContent
{
    /// <summary>In front of every screen and its buttons, with the dialogs.</summary>
    public const float PageZ = -8.8f;

    public static readonly Vector2 RetratoInicio = new(1.0f, 10.0f);
    public const float LadoRetratoInicio = 1.5f;
    /// <summary>Where the first column of levels stands, how far apart columns and rows are.</summary>
    public static readonly Vector2 PrimeraCelda = new(1.55f, 7.38f);
    public const float PasoColumna = 2.35f;
    public const float PasoFila = 1.07f;
    public const float FilaActividades = 8.55f;
    public const float FilaImprimir = 0.95f;
    /// <summary>Low enough for the remove button's hold ring to stay whole under the top edge.</summary>
    public const float FilaPestanas = 10.12f;
    /// <summary>Between the place of the last tab and the pencil, a little clear of both: the name stands in the middle,
    /// and a long one is drawn smaller rather than run under the pencil.</summary>
    public const float InicioNombre = 1.0f + (Perfiles.Maximo - 1) * paginaAdultos.PasoPestana + LadoPestana / 2f + 0.15f;
    public static readonly float FinNombre = ColumnaLapiz - Pictures.BotonNombre.width / 2f - 0.15f;
    /// <summary>The side of a child's portrait in the tabs.</summary>
    public const float LadoPestana = 1.15f;
    public const float ColumnaLapiz = 12.8f;
    /// <summary>The difficulty switch stands between the pencil and the remove button, so its words, under it, keep
    /// clear of the close button in the corner; the suggestion reads on the same line, under the tabs, both on the top band.</summary>
    public const float ColumnaDificultad = 14.3f;
    public const float ColumnaQuitar = 16.2f;
    public const float FilaDificultadTexto = 9.45f;
    public const float ColumnaSugerencia = 6.2f;
    /// <summary>The smallest words on the page: 14 pixels high even in a 1024x768 window.</summary>
    public const float TextoMenor = 0.28f;

    /// <summary>Builds the picker, the grown-ups' page, the home portrait (a child of the home panel) and the gate
    /// button (under the erase button of the home settings, so it folds with them). Returns the two full-screen
    /// panels, to be added to the scene hidden.</summary>
    public static SceneObject[] Build(SceneObject panelInicio, SceneObject botonBorrarInicio)
    {
        var selector = Selector();
        var pagina = Pagina();

        var retrato = Ui.Corner(Ui.Button("botonRetrato", Pictures.Retrato(0, LadoRetratoInicio), ScreenParts.Local(RetratoInicio, -8f)), WindowEdges.TopLeft);
        Boton(retrato, () => selector.GetRequired<selectorNinos>().abrir());
        panelInicio.AddChild(retrato);
        retrato.AddComponent(new retratoInicio());

        var entrada = Puerta("botonAdultos", Pictures.BotonAdultos, new Vector3(0f, -1.7f, 0f), () => pagina.GetRequired<paginaAdultos>().abrir());
        botonBorrarInicio.AddChild(entrada);
        return [selector, pagina];
    }

    private static SceneObject Selector()
    {
        var panel = Ui.Group("panelRetratos", ScreenParts.At(ScreenParts.Centre, PageZ));
        var marco = Ui.Picture("marcoSelector", Pictures.MarcoRetrato, new Vector3(0f, 0.3f, -0.1f));
        var retratos = new SceneObject[Perfiles.Maximo];
        for (var i = 0; i < retratos.Length; i++)
        {
            var lugar = i;
            retratos[i] = Ui.Button($"retratoSelector{i + 1}", Pictures.Retrato(i), new Vector3(0f, 0.3f, -0.2f));
            Boton<selectorNinos>(retratos[i], panel, s => s.elegir(lugar));
        }
        var cerrar = Ui.Corner(Ui.Button("botonCerrarSelector", Pictures.BotonCerrar, ScreenParts.Local(ScreenParts.TopRight, -0.2f)), WindowEdges.TopRight);
        Boton<selectorNinos>(cerrar, panel, s => s.cerrar());
        foreach (var hijo in (SceneObject[])[ScreenParts.Veil("veloSelector"), marco, .. retratos, cerrar]) panel.AddChild(hijo);
        panel.AddComponent(new selectorNinos { retratos = retratos, marco = marco });
        return panel;
    }

    private static SceneObject Pagina()
    {
        var panel = Ui.Group("panelAdultos", ScreenParts.At(ScreenParts.Centre, PageZ));
        // The page reaches the window's edges, whatever its shape, so the screen behind it never shows as bands.
        var fondo = Ui.FullScreen("fondoAdultos", Pictures.FondoAdultos, new Vector3(0f, 0f, 0.3f));
        // The page takes every tap, so nothing of the home screen behind it reacts.
        fondo.AddComponent(new WindowCollider2D());
        var hijos = new List<SceneObject> { fondo };

        var pestanas = new SceneObject[Perfiles.Maximo];
        for (var i = 0; i < pestanas.Length; i++)
        {
            var lugar = i;
            pestanas[i] = Ui.Button($"pestana{i + 1}", Pictures.Retrato(i, LadoPestana), ScreenParts.Local(new Vector2(1.0f + i * paginaAdultos.PasoPestana, FilaPestanas), -0.2f));
            Boton<paginaAdultos>(pestanas[i], panel, p => p.verNino(lugar));
        }
        var marco = Ui.Picture("marcoPestana", Pictures.MarcoRetrato, ScreenParts.Local(new Vector2(1.0f, FilaPestanas), -0.1f));
        marco.Transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var mas = Ui.Button("botonMasNino", Pictures.BotonMas, ScreenParts.Local(new Vector2(1.0f, FilaPestanas), -0.2f));
        Boton<paginaAdultos>(mas, panel, p => p.agregar());
        hijos.Add(marco);
        hijos.AddRange(pestanas);
        hijos.Add(mas);

        var nombre = new SceneObject("nombreNino");
        nombre.Transform.localPosition = ScreenParts.Local(new Vector2((InicioNombre + FinNombre) / 2f, FilaPestanas), -0.2f);
        var etiqueta = nombre.AddComponent(new TextLabel("", 0.6f) { color = Color.Hex("#3b2a4a"), maxWidth = FinNombre - InicioNombre });
        var lapiz = Ui.Button("botonNombre", Pictures.BotonNombre, ScreenParts.Local(new Vector2(ColumnaLapiz, FilaPestanas), -0.2f));
        Boton<paginaAdultos>(lapiz, panel, p => p.editarNombre());
        var quitar = Puerta("botonQuitarNino", Pictures.BotonQuitar, ScreenParts.Local(new Vector2(ColumnaQuitar, FilaPestanas), -0.2f), () => panel.GetRequired<paginaAdultos>().quitar());
        var cerrar = Ui.Corner(Ui.Button("botonCerrarAdultos", Pictures.BotonCerrar, ScreenParts.Local(ScreenParts.TopRight, -0.2f)), WindowEdges.TopRight);
        Boton<paginaAdultos>(cerrar, panel, p => p.cerrar());
        hijos.AddRange([nombre, lapiz, quitar, cerrar]);

        var dificultad = Ui.Button("botonDificultad", Pictures.TrazoNormal, ScreenParts.Local(new Vector2(ColumnaDificultad, FilaPestanas), -0.2f));
        Boton<paginaAdultos>(dificultad, panel, p => p.cambiarDificultad());
        var textoDificultad = Etiqueta("textoDificultad", new Vector2(ColumnaDificultad, FilaDificultadTexto), TextoMenor, "#3b2a4a");
        var sugerencia = Etiqueta("sugerenciaSuave", new Vector2(ColumnaSugerencia, FilaDificultadTexto), TextoMenor, "#b23a48");
        hijos.AddRange([dificultad, textoDificultad.SceneObject, sugerencia.SceneObject]);

        var estrellas = new SpriteDisplay[SAVE.Niveles * 3];
        var fechas = new TextLabel[SAVE.Niveles];
        var fallos = new TextLabel[SAVE.Niveles];
        var marcas = new SpriteDisplay[SAVE.Actividades];
        for (var b = 0; b < SAVE.Actividades; b++)
        {
            var x = PrimeraCelda.X + b * PasoColumna;
            hijos.Add(Ui.Picture($"actividadAdultos{b + 1}", Pictures.Actividad(b + 1) with { width = 0.95f, height = 0.95f }, ScreenParts.Local(new Vector2(x - 0.3f, FilaActividades), -0.2f)));
            var marca = Ui.Picture($"marcaActividad{b + 1}", Pictures.MarcaPendiente, ScreenParts.Local(new Vector2(x + 0.55f, FilaActividades), -0.2f));
            marcas[b] = marca.GetRequired<SpriteDisplay>();
            hijos.Add(marca);
            for (var j = 0; j < 6; j++)
            {
                var n = 6 * b + j;
                hijos.Add(Celda(n, new Vector2(x, PrimeraCelda.Y - j * PasoFila), estrellas, fechas, fallos));
            }
            var bloque = b;
            var imprimir = Ui.Button($"botonImprimir{b + 1}", Pictures.BotonImprimir, ScreenParts.Local(new Vector2(x, FilaImprimir), -0.2f));
            Boton<paginaAdultos>(imprimir, panel, p => p.imprimir(bloque));
            hijos.Add(imprimir);
        }

        var signo = Ui.Picture("signoHoja", Pictures.HojaLista, ScreenParts.Local(new Vector2(1.0f, 0.3f), -0.2f));
        signo.Transform.localScale = new Vector3(0.55f, 0.55f, 1f);
        var aviso = new SceneObject("avisoHoja");
        aviso.Transform.localPosition = ScreenParts.Local(new Vector2(9.7f, 0.3f), -0.2f);
        var avisoTexto = aviso.AddComponent(new TextLabel("", 0.3f) { color = Color.Hex("#3b2a4a") });
        hijos.AddRange([signo, aviso]);

        foreach (var hijo in hijos) panel.AddChild(hijo);
        panel.AddComponent(new paginaAdultos
        {
            pestanas = pestanas,
            marco = marco,
            botonMas = mas,
            puertaQuitar = quitar,
            nombre = etiqueta,
            botonNombre = lapiz,
            estrellas = estrellas,
            fechasTexto = fechas,
            fallosTexto = fallos,
            botonDificultad = dificultad,
            textoDificultad = textoDificultad,
            sugerencia = sugerencia,
            marcasActividad = marcas,
            aviso = avisoTexto,
            signo = signo.GetRequired<SpriteDisplay>(),
        });
        return panel;
    }

    private static TextLabel Etiqueta(string name, Vector2 at, float size, string color)
    {
        var o = new SceneObject(name);
        o.Transform.localPosition = ScreenParts.Local(at, -0.2f);
        return o.AddComponent(new TextLabel("", size) { color = Color.Hex(color) });
    }

    /// <summary>A level's small drawing, its three stars, the day it was last played and how many attempts failed.</summary>
    private static SceneObject Celda(int n, Vector2 at, SpriteDisplay[] estrellas, TextLabel[] fechas, TextLabel[] fallos)
    {
        var celda = Ui.Group($"celda{n + 1}", ScreenParts.Local(at, -0.2f));
        celda.AddChild(Ui.Picture("miniatura", Pictures.Miniatura(n + 1) with { width = 0.95f, height = 0.95f }, new Vector3(-0.55f, 0f, 0f)));
        for (var k = 0; k < 3; k++)
        {
            var estrella = celda.AddChild(Ui.Picture($"estrella{k + 1}", Pictures.EstrellaMiniVacia, new Vector3(0.06f + k * 0.33f, 0.3f, 0f)));
            estrella.Transform.localScale = new Vector3(0.5f, 0.5f, 1f);
            estrellas[3 * n + k] = estrella.GetRequired<SpriteDisplay>();
        }
        var fecha = celda.AddChild(new SceneObject("fecha"));
        fecha.Transform.localPosition = new Vector3(0.39f, -0.3f, 0f);
        fechas[n] = fecha.AddComponent(new TextLabel("", TextoMenor) { color = Color.Hex("#3b2a4a") });
        var fallo = celda.AddChild(new SceneObject("fallos"));
        fallo.Transform.localPosition = new Vector3(0.39f, 0.0f, 0f);
        fallos[n] = fallo.AddComponent(new TextLabel("", TextoMenor) { color = Color.Hex("#b23a48") });
        return celda;
    }

    /// <summary>A button behind the grown-up gate: held for a few seconds, with a ring filling round it.</summary>
    private static SceneObject Puerta(string name, Sprite sprite, Vector3 position, Action abrir)
    {
        var o = Ui.Picture(name, sprite, position);
        o.AddComponent(new CircleCollider2D(MathF.Max(sprite.width, sprite.height) / 2f));
        o.AddComponent(new puertaAdulto { abrir = abrir, radioAnillo = MathF.Max(sprite.width, sprite.height) / 2f + 0.2f });
        return o;
    }

    /// <summary>A button wired to an action of the page it sits on, found on the page's panel at the tap.</summary>
    private static void Boton<T>(SceneObject button, SceneObject panel, Action<T> action) where T : class =>
        Boton(button, () => action(panel.GetRequired<T>()));

    /// <summary>A button with the usual pop, wired to an action.</summary>
    private static void Boton(SceneObject button, Action action)
    {
        var pop = button.GetComponent<SoundPlayer>();
        button.GetRequired<UiButton>().onClick = () =>
        {
            pop?.Play();
            action();
        };
    }
}
