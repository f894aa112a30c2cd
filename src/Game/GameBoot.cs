/*
 * Assembles the main scene and hands back the controller that runs it. Build registers the
 * pictures, then runs BuildScene through the engine. BuildScene makes the two backdrops, the
 * controller and the screens, registers the shared services that refer to them, fills the
 * launcher's templates, and only then adds the screens to the scene and hides those that must not
 * show at the start. The order matters because later steps take objects made by earlier ones: the
 * screen table needs the finished panels and the launcher needs the backdrop.
 */
using Grelvin.Game.Activities;
using Grelvin.Game.Capture;
using Grelvin.Game.Content;
using Grelvin.Game.Content.Screens;
using Grelvin.Game.Launcher;
using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game;

/// <summary>Builds the main scene on an engine, as the editor would have laid it out, and returns its controller.
/// Each screen is built by its own builder under content/screens; here they are only put in order and given the
/// scene's services.</summary>
public static class GameBoot
{
    public static ControlGlobal Build(Engine engine)
    {
        Pictures.Register(engine.Pictures);
        ControlGlobal? built = null;
        engine.Invoke(() => built = BuildScene(engine.Scene));
        // Returns what the delegate stored, so this relies on Invoke having run it by now;
        // otherwise the caller would get null.
        return built!;
    }

    private static ControlGlobal BuildScene(Scene scene)
    {
        var services = scene.Engine.Services;
        scene.Registry.Provide(new Progreso(services.Store, services.Json, services.Log, services.Now));
        var back = scene.Add(Backdrop.Fondo());
        var cerca = scene.Add(Backdrop.Cerca());

        var controller = new SceneObject("ControlGlobal");
        controller.AddComponent(new SoundPlayer { clip = Sounds.MusicaFondo, loop = true, playOnAwake = true, volume = 0.6f });
        var control = new ControlGlobal();
        // Registered now but attached to its scene object only at the end. Pantallas and Captura
        // below must hold this same instance, so a second one must not be made.
        scene.Registry.Provide(control);

        var inicio = HomeScreen.Build();
        var panelNiveles = BlocksScreen.Build();
        var panelNivel = LevelMapScreen.Build();
        var panelDibujo = ColouringScreen.Build(cerca);
        var panelR = ResultScreen.Build(cerca);
        var panelR2 = ActivityResultScreen.Build();
        var botonAtras = TracingScreen.Build();
        var botonCerrar = ActivityScreen.Build();
        var alertaCamara = CaptureFlash.Build();
        var alertaGuardar = EraseDialog.Build();
        var alertaBloque = BlockNotice.Build();

        scene.Registry.Provide(new Pantallas
        {
            control = control,
            managerB = NavigationContent.ManagerBloques(),
            mNiveles = NavigationContent.ManagerNiveles(),
            panelR = panelR,
            panelR2 = panelR2,
            panelInicio = inicio.panelInicio,
            panelNiveles = panelNiveles,
            panelDibujo = panelDibujo,
            panelNivel = panelNivel,
            botonAtras = botonAtras,
            botonCerrar = botonCerrar,
            alertaGuardar = alertaGuardar,
            alertaBloque = alertaBloque,
            Titulo = inicio.titulo.GetRequired<SpriteDisplay>(),
            Figura = inicio.figura.GetRequired<SpriteDisplay>(),
        });
        var juegos = new Lanzador(back);
        scene.Registry.Provide(juegos);
        scene.Registry.Provide(new Captura(control, alertaCamara));
        // The index is the game's number: 0 is tracing and 1 to 8 are the activities, so
        // plantillas[3] holds activity 3. The loop runs up to and including Count for that reason.
        juegos.plantillas[0] = TracingContent.Control0();
        for (var k = 1; k <= ActivityTable.Count; k++) juegos.plantillas[k] = ActivityContent.Plantilla(k);

        // Found by name among the home panel's descendants. First throws when there is no match,
        // so renaming that button stops the boot here.
        var borrarInicio = inicio.panelInicio.SelfAndDescendants().First(o => o.name == "botonBorrarInicio");
        var rincon = CornerContent.Build(inicio.panelInicio, borrarInicio);

        foreach (var o in new[] { inicio.panelInicio, inicio.titulo, inicio.figura, panelNiveles, panelNivel, panelDibujo, panelR, panelR2, botonAtras, botonCerrar, alertaCamara, alertaGuardar, alertaBloque })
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

        // Attached last, when the services are registered and the screens are in the scene for the
        // controller and the idle clock to find.
        controller.AddComponent(control);
        controller.AddComponent(new relojInactivo());
        scene.Add(controller);
        return control;
    }
}
