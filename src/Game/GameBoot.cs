using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Builds the main scene on an engine, as the editor would have laid it out, and returns its controller.</summary>
public static class GameBoot
{
    // Depths: screen backgrounds far back, the game in the middle, panels and buttons in front.
    private const float BackZ = 10f;
    private const float ScreenZ = 3f;
    private const float PanelZ = -7f;
    private const float ButtonZ = -8f;
    private const float DialogZ = -8.5f;

    public static readonly Vector3 Centre = new(9.7f, 5.5f, 0f);
    public static readonly Vector2 TopLeft = new(1.0f, 10.0f);
    public static readonly Vector2 TopRight = new(18.4f, 10.0f);
    /// <summary>The sign that progress is not being kept: just left of the settings gear, clear of it.</summary>
    public static readonly Vector2 SinGuardar = new(16.9f, 10.0f);

    public static ControlGlobal Build(Engine engine)
    {
        Pictures.Register(engine.Pictures);
        ControlGlobal? built = null;
        engine.Invoke(() => built = BuildScene(engine.Scene));
        return built!;
    }

    private static ControlGlobal BuildScene(Scene scene)
    {
        var services = scene.Engine.Services;
        scene.Registry.Provide(new Progreso(services.Store, services.Json, services.Log, services.Now));
        var back = Ui.FullScreen("back", Pictures.FondoJuego, At(Centre, BackZ));
        back.AddComponent(new BoxCollider2D(new Vector2(19.6f, 11f)));
        scene.Add(back);
        var cerca = scene.Add(Ui.FullScreen("cerca", Pictures.Cerca, new Vector3(9.7f, 0.7f, 2f)));

        var controller = new SceneObject("ControlGlobal");
        controller.AddComponent(new SoundPlayer { clip = Sounds.MusicaFondo, loop = true, playOnAwake = true, volume = 0.6f });
        var control = new ControlGlobal();
        scene.Registry.Provide(control);

        var mNiveles = NavigationContent.ManagerNiveles();
        var managerB = NavigationContent.ManagerBloques();

        var botonInicio = Ui.Button("botonInicio", Pictures.BotonInicio, new Vector3(0.4f, -2.6f, ButtonZ));
        Ui.OnClick(botonInicio, new clickInicio(), b => b.iniciar());
        var panelInicio = Ui.Group("panelInicio", At(Centre, 0f),
            Ui.FullScreen("fondoInicio", Pictures.FondoInicio, new Vector3(0f, 0f, ScreenZ)),
            botonInicio,
            Settings("Inicio"),
            SignoSinGuardar("avisoSinGuardarInicio"));
        var titulo = Ui.Picture("Titulo", Pictures.Titulo, new Vector3(10.1f, 8.7f, PanelZ));
        var figura = Ui.Picture("Figura", Pictures.Figura, new Vector3(4.3f, 4.3f, PanelZ));
        // The cricket greets the child with a few hops, then stands still.
        var saludo = figura.AddComponent(new Animation { hop = 0.35f, period = 0.55f });
        var quieto = figura.AddComponent(new pararAnim { anim = saludo });
        var hops = 0;
        saludo.onCycle = () =>
        {
            if (++hops == 4) quieto.parar();
        };

        var casaBloques = Ui.Corner(Ui.Button("botonCasaBloques", Pictures.BotonCasa, Local(TopLeft, ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(casaBloques, new clickRegreso(), b => b.regresar());
        var panelNiveles = Ui.Group("panelNiveles", At(Centre, 0f),
            Ui.FullScreen("fondoBloques", Pictures.FondoBloques, new Vector3(0f, 0f, ScreenZ)),
            casaBloques,
            Settings("Bloques"),
            SignoSinGuardar("avisoSinGuardarBloques"));

        var casaNiveles = Ui.Corner(Ui.Button("botonCasaNiveles", Pictures.BotonCasa, Local(TopLeft, ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(casaNiveles, new clickRegreso(), b => b.regresar2());
        var bloquesNiveles = Ui.Corner(Ui.Button("botonBloquesNiveles", Pictures.BotonBloques, Local(TopLeft + new Vector2(1.8f, 0f), ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(bloquesNiveles, new clickRegresoN(), b => b.regresar());
        var panelNivel = Ui.Group("panelNivel", At(Centre, 0f),
            Ui.FullScreen("fondoNiveles", Pictures.FondoNiveles(0), new Vector3(0f, 0f, ScreenZ)),
            casaNiveles,
            bloquesNiveles);

        var botonAvanzar = Ui.Corner(Ui.Button("botonAvanzar", Pictures.BotonSiguiente, new Vector3(18.3f, 1.2f, ButtonZ)), WindowEdges.BottomRight);
        var captura = Ui.Corner(BotonCamara("captura", new Vector3(18.3f, 3.1f, ButtonZ)), WindowEdges.BottomRight);
        var panelDibujo = Ui.Group("panelDibujo", Vector3.Zero, botonAvanzar, captura);
        panelDibujo.AddComponent(new panelDibujo { botonAvanzar = botonAvanzar, captura = captura });
        Ui.OnClick(botonAvanzar, new clickSigNivel { cerca = cerca }, b => b.dibujoToNivel());

        var panelR = ResultPanel(cerca);
        var panelR2 = ActivityPanel();

        var botonAtras = Ui.Corner(Ui.Button("botonAtras", Pictures.BotonAtras, At(TopLeft, ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(botonAtras, new clickVolver(), b => b.Volver());
        var botonCerrar = Ui.Corner(Ui.Button("botonCerrar", Pictures.BotonCerrar, At(TopLeft, ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(botonCerrar, new clickVolver(), b => b.Reiniciar2());
        var alertaCamara = Ui.FullScreen("alertaCamara", Pictures.Flash, At(Centre, -9.5f));
        var flash = alertaCamara.GetRequired<SpriteDisplay>();
        flash.visible = false;
        flash.color = new Color(1f, 1f, 1f, 0.85f);
        alertaCamara.AddComponent(new alertaCap());
        alertaCamara.AddComponent(new SoundPlayer { clip = Sounds.Camara });

        var aceptar = Ui.Button("botonAceptarBorrar", Pictures.BotonSi, new Vector3(-1.8f, -1.9f, -0.2f));
        // Erasing takes a 3 s hold on yes, not a tap.
        var borrar = aceptar.AddComponent(new aceptarBorrar());
        aceptar.AddComponent(new puertaAdulto { abrir = borrar.borrar });
        var cancelar = Ui.Button("botonCancelarBorrar", Pictures.BotonNo, new Vector3(1.8f, -1.9f, -0.2f));
        Ui.OnClick(cancelar, new cancelarBorrar(), b => b.cancelar());
        var alertaGuardar = Ui.Group("alertaGuardar", At(Centre, DialogZ), Veil("veloGuardar"),
            Ui.Picture("cartaGuardar", Pictures.AlertaBorrar, Vector3.Zero), aceptar, cancelar);

        var cerrarBloque = Ui.Button("botonCerrarBloque", Pictures.BotonCerrar, new Vector3(3.1f, 2.3f, -0.2f));
        Ui.OnClick(cerrarBloque, new cancelarBorrar(), b => b.cancelar2());
        // A tap anywhere on the veil outside the card closes the notice, like its close button.
        var veloBloque = Veil("veloBloque");
        veloBloque.AddComponent(new UiButton());
        Ui.OnClick(veloBloque, new cancelarBorrar(), b => b.cancelar2());
        // How to open the block: the previous block with its medal, and an arrow to the card's lock.
        var regalo = Ui.Picture("bloqueAnterior", Pictures.Bloque(0), new Vector3(-2.45f, -1.25f, -0.2f));
        regalo.Transform.localScale = new Vector3(0.36f, 0.36f, 1f);
        regalo.AddChild(Ui.Picture("medallaAnterior", Pictures.Medalla, new Vector3(1.8f, 1.7f, -0.1f)));
        var flecha = Ui.Picture("flechaBloque", GuidePictures.Flecha, new Vector3(-1.35f, -1.0f, -0.2f));
        flecha.Transform.localScale = new Vector3(1.3f, 1.3f, 1f);
        flecha.Transform.localRotationZ = 20f;
        var cartaBloque = Ui.Picture("cartaBloque", Pictures.AlertaBloque, Vector3.Zero);
        cartaBloque.AddComponent(new BoxCollider2D(new Vector2(Pictures.AlertaBloque.width, Pictures.AlertaBloque.height)));
        var alertaBloque = Ui.Group("alertaBloque", At(Centre, DialogZ), veloBloque, cartaBloque, regalo, flecha, cerrarBloque);
        alertaBloque.AddComponent(new SoundPlayer { clip = Sounds.Candado });
        alertaBloque.AddComponent(new avisoBloque { bloqueAnterior = regalo.GetRequired<SpriteDisplay>() });

        scene.Registry.Provide(new Pantallas
        {
            control = control,
            managerB = managerB,
            mNiveles = mNiveles,
            panelR = panelR,
            panelR2 = panelR2,
            panelInicio = panelInicio,
            panelNiveles = panelNiveles,
            panelDibujo = panelDibujo,
            panelNivel = panelNivel,
            botonAtras = botonAtras,
            botonCerrar = botonCerrar,
            alertaGuardar = alertaGuardar,
            alertaBloque = alertaBloque,
            Titulo = titulo.GetRequired<SpriteDisplay>(),
            Figura = figura.GetRequired<SpriteDisplay>(),
        });
        var juegos = new Lanzador(back);
        scene.Registry.Provide(juegos);
        scene.Registry.Provide(new Captura(control, alertaCamara));
        juegos.plantillas[0] = TracingContent.Control0();
        for (var k = 1; k <= ActivityTable.Count; k++) juegos.plantillas[k] = ActivityContent.Plantilla(k);

        var borrarInicio = panelInicio.SelfAndDescendants().First(o => o.name == "botonBorrarInicio");
        var rincon = CornerContent.Build(panelInicio, borrarInicio);

        foreach (var o in new[] { panelInicio, titulo, figura, panelNiveles, panelNivel, panelDibujo, panelR, panelR2, botonAtras, botonCerrar, alertaCamara, alertaGuardar, alertaBloque })
        {
            scene.Add(o);
        }
        foreach (var o in rincon)
        {
            scene.Add(o);
            o.Hide();
        }
        // The editor's start state: the home screen and its pictures, everything else hidden.
        foreach (var o in new[] { panelNiveles, panelNivel, panelDibujo, botonAtras, botonCerrar, alertaGuardar, alertaBloque })
        {
            o.Hide();
        }

        controller.AddComponent(control);
        controller.AddComponent(new relojInactivo());
        Vida(panelInicio, panelNiveles, panelNivel, figura);
        scene.Add(controller);
        return control;
    }

    private static SceneObject ResultPanel(SceneObject cerca)
    {
        var stars = new SceneObject[3];
        var starPlaces = new[] { new Vector3(-2.4f, 1.0f, -0.2f), new Vector3(0f, 1.45f, -0.2f), new Vector3(2.4f, 1.0f, -0.2f) };
        for (var i = 0; i < 3; i++)
        {
            stars[i] = Ui.Picture($"estrella{i + 1}", Pictures.EstrellaVacia, starPlaces[i]);
            stars[i].AddComponent(new MostrarEstrella { numero = i + 1, estrella = Pictures.EstrellaLlena, vacio = Pictures.EstrellaVacia });
        }
        var reiniciar = Ui.Button("Reiniciar", Pictures.BotonReintentar, new Vector3(-2.6f, -1.75f, -0.4f));
        var pintar = Ui.Button("Pintar", Pictures.BotonColorear, new Vector3(0f, -1.75f, -0.4f));
        var siguiente = Ui.Button("Siguiente", Pictures.BotonSiguiente, new Vector3(2.6f, -1.75f, -0.4f));
        Ui.OnClick(reiniciar, new ClickReiniciar(), b => b.Reiniciar());
        Ui.OnClick(pintar, new clickPintar { cerca = cerca }, b => b.iniciarPintura());
        Ui.OnClick(siguiente, new clickSigNivel { cerca = cerca }, b => b.AvanzarNivel());

        var card = Ui.Picture("cartaResultado", Pictures.PanelResultado, Vector3.Zero);
        // The card takes taps, so nothing under the panel can be hit while it is shown.
        card.AddComponent(new BoxCollider2D(new Vector2(9f, 6.4f)));
        // The card and all on it move as one, so a failed stroke's cue can stay in sight beside it.
        var tarjeta = Ui.Group("tarjetaResultado", Vector3.Zero, card);
        foreach (var child in stars.Append(reiniciar).Append(pintar).Append(siguiente)) tarjeta.AddChild(child);
        var panel = Ui.Group("panelR", At(Centre, PanelZ), Veil("veloResultado"), tarjeta);
        panel.AddComponent(new panelResult { Estrellas = stars, Reiniciar = reiniciar, Pintar = pintar, Siguiente = siguiente, Tarjeta = tarjeta });
        panel.AddComponent(new SoundPlayer { clip = Sounds.Estrella });
        var destellos = stars.Select(st => tarjeta.AddChild(Ui.Picture("destello", GuidePictures.Destello, st.Transform.localPosition + new Vector3(0.7f, 0.6f, -0.1f)))).ToArray();
        foreach (var d in destellos) d.Hide();
        panel.AddComponent(new estrellasPop
        {
            estrellas = stars,
            destellos = destellos,
            voz = panel.AddComponent(new SoundPlayer()),
            vozGrillo = panel.AddComponent(new SoundPlayer { clip = Sounds.GrilloAlegre }),
        });
        return panel;
    }

    private static SceneObject ActivityPanel()
    {
        var card = Ui.Picture("cartaActividad", Pictures.PanelActividad, Vector3.Zero);
        card.AddComponent(new BoxCollider2D(new Vector2(9f, 6.4f)));
        var reintentar = Ui.Corner(Ui.Button("botonReintentarActividad", Pictures.BotonReintentar, BotonActividad(0)), WindowEdges.Right);
        Ui.OnClick(reintentar, new ClickReiniciar2(), b => b.Reiniciar());
        var mapa = Ui.Corner(Ui.Button("botonMapa", Pictures.BotonMapa, BotonActividad(1)), WindowEdges.Right);
        Ui.OnClick(mapa, new clickVolver(), b => b.Reiniciar2());
        var bloques = Ui.Corner(Ui.Button("botonBloques", Pictures.BotonBloques, BotonActividad(2)), WindowEdges.Right);
        Ui.OnClick(bloques, new clickVolver(), b => b.Reiniciar());
        var captura = Ui.Corner(BotonCamara("botonCapturaActividad", BotonActividad(3)), WindowEdges.Right);
        return Ui.Group("panelR2", At(Centre, PanelZ),
            Veil("veloActividad"), card, reintentar, mapa, bloques, captura);
    }

    /// <summary>The activity result's buttons stand in a column at the right edge, where no activity is played, so
    /// the taps of a child still playing as the card appears do not land on them.</summary>
    public static readonly Vector2 ColumnaActividad = new(18.3f, 8.4f);
    public const float PasoColumnaActividad = 1.8f;

    private static Vector3 BotonActividad(int i) => Local(ColumnaActividad - new Vector2(0f, i * PasoColumnaActividad), -0.4f);

    /// <summary>A capture button. Its tap sound is the shutter, so the child hears the picture taken at once; the
    /// flash that follows once it is kept has its own.</summary>
    private static SceneObject BotonCamara(string name, Vector3 position)
    {
        var boton = Ui.Button(name, Pictures.BotonCamara, position);
        boton.GetRequired<SoundPlayer>().clip = Sounds.Camara;
        Ui.OnClick(boton, new clickCaptura(), b => b.capturar());
        return boton;
    }

    /// <summary>The settings button with its two folded buttons: sound and erase progress.</summary>
    private static SceneObject Settings(string screen)
    {
        var sonido = Ui.Button("botonSonido" + screen, Pictures.BotonSonido, new Vector3(0f, -1.7f, 0f));
        Ui.OnClick(sonido, new clickAudio
        {
            spr = new[] { Pictures.BotonSonido, Pictures.BotonSinSonido },
            btn = sonido.GetRequired<UiButton>(),
        }, b => b.toogleSonido());
        var borrar = Ui.Button("botonBorrar" + screen, Pictures.BotonBorrar, new Vector3(0f, -3.4f, 0f));
        Ui.OnClick(borrar, new borrarPartida(), b => b.reiniciarPartida());
        sonido.Hide();
        borrar.Hide();
        var ajustes = Ui.Corner(Ui.Button("botonAjustes" + screen, Pictures.BotonAjustes, Local(TopRight, ButtonZ)), WindowEdges.TopRight);
        ajustes.AddChild(sonido);
        ajustes.AddChild(borrar);
        Ui.OnClick(ajustes, new clickAjustes { botonSonido = sonido, botonReiniciar = borrar }, b => b.toogle());
        return ajustes;
    }

    /// <summary>The picture-only sign for the parent that progress is not being kept; not a button.</summary>
    private static SceneObject SignoSinGuardar(string name)
    {
        var sign = Ui.Corner(Ui.Picture(name, Pictures.AvisoSinGuardar, Local(SinGuardar, ButtonZ)), WindowEdges.TopRight);
        sign.AddComponent(new avisoSinGuardar());
        return sign;
    }

    /// <summary>The moving pieces over the home screen and the maps: drifting clouds, the cricket's blink and the
    /// home sun's turning rays. All of them stand still when the idle clock says nobody is there.</summary>
    private static void Vida(SceneObject inicio, SceneObject bloques, SceneObject niveles, SceneObject figura)
    {
        const float z = ScreenZ - 0.2f;
        var nubes = new (SceneObject panel, Vector2 at, float speed)[]
        {
            (inicio, new Vector2(-3.5f, 3.6f), 0.22f), (inicio, new Vector2(6.0f, 2.6f), 0.15f),
            (bloques, new Vector2(-2.0f, 3.9f), 0.2f), (bloques, new Vector2(4.5f, 3.0f), 0.14f),
            (niveles, new Vector2(-1.0f, 3.3f), 0.18f),
        };
        foreach (var (panel, at, speed) in nubes)
        {
            var nube = panel.AddChild(Ui.Picture("nubeViajera", GuidePictures.Nube, new Vector3(at, z)));
            nube.GetRequired<SpriteDisplay>().overBars = true;
            nube.AddComponent(new nubeViajera { velocidad = speed });
        }
        var parpados = figura.AddChild(Ui.Picture("parpados", GuidePictures.Parpados, new Vector3(0f, 0.84f, -0.05f)));
        parpados.AddComponent(new parpadeo());
        // The home sun: turning rays behind a face that stays upright.
        var sol = Local(SolInicio, z);
        var piezas = new[]
        {
            inicio.AddChild(Ui.Picture("solRayos", GuidePictures.RayosSol, sol)),
            inicio.AddChild(Ui.Picture("solCara", GuidePictures.CaraSol, sol - new Vector3(0f, 0f, 0.02f))),
        };
        foreach (var pieza in piezas) pieza.Transform.localScale = new Vector3(EscalaSolInicio, EscalaSolInicio, 1f);
        piezas[0].AddComponent(new solGirando());
    }

    /// <summary>Where the home sun shines, and how large (its pieces are drawn for a scale of 1).</summary>
    private static readonly Vector2 SolInicio = new(4.6f, 9.1f);
    private const float EscalaSolInicio = 0.7f;

    /// <summary>A dim veil over the whole view; it catches taps so nothing behind a panel reacts.</summary>
    private static SceneObject Veil(string name)
    {
        var veil = Ui.FullScreen(name, Pictures.Velo, new Vector3(0f, 0f, 0.3f));
        veil.AddComponent(new WindowCollider2D());
        return veil;
    }

    private static Vector3 At(Vector3 xy, float z) => new(xy.X, xy.Y, z);

    private static Vector3 At(Vector2 xy, float z) => new(xy.X, xy.Y, z);

    /// <summary>A world point as a position inside a full-screen panel centred on the view.</summary>
    private static Vector3 Local(Vector2 xy, float z) => new(xy.X - Centre.X, xy.Y - Centre.Y, z);
}
