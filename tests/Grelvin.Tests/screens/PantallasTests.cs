/*
 * Checks which objects `Pantallas` turns on and off as the game changes screen or opens a dialog.
 * `Bare` fills the table with plain objects and displays, so `Ir`, `Abrir` and `Cerrar` run
 * without a scene, and the tests read `activeSelf` or `visible` straight after the call. `Shown`
 * holds the object expected to be active on each screen.
 */
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.ScreenTable;

/// <summary>The screen table on bare objects, with no scene running.</summary>
public class PantallasTests
{
    private static Pantallas Bare()
    {
        var plantilla = new Template("vacia", () => new SceneObject("vacia"));
        return new Pantallas
        {
            control = new ControlGlobal(),
            managerB = plantilla,
            mNiveles = plantilla,
            panelR = new SceneObject("panelR"),
            panelR2 = new SceneObject("panelR2"),
            panelInicio = new SceneObject("panelInicio"),
            panelNiveles = new SceneObject("panelNiveles"),
            panelDibujo = new SceneObject("panelDibujo"),
            panelNivel = new SceneObject("panelNivel"),
            botonAtras = new SceneObject("botonAtras"),
            botonCerrar = new SceneObject("botonCerrar"),
            alertaGuardar = new SceneObject("alertaGuardar"),
            alertaBloque = new SceneObject("alertaBloque"),
            Titulo = new SpriteDisplay(),
            Figura = new SpriteDisplay(),
        };
    }

    /// <summary>
    /// `Trazo` and `Actividad` are recognised by their button, back or close, and the others by a
    /// panel.
    /// </summary>
    private static readonly Dictionary<Pantalla, string> Shown = new()
    {
        [Pantalla.Inicio] = "panelInicio",
        [Pantalla.Bloques] = "panelNiveles",
        [Pantalla.Niveles] = "panelNivel",
        [Pantalla.Trazo] = "botonAtras",
        [Pantalla.Resultado] = "panelR",
        [Pantalla.Dibujo] = "panelDibujo",
        [Pantalla.Actividad] = "botonCerrar",
        [Pantalla.ResultadoActividad] = "panelR2",
    };

    [Fact]
    public void Every_screen_shows_its_own_panel_alone_whichever_screen_came_before()
    {
        var pantallas = Bare();
        SceneObject[] shared = [pantallas.panelR, pantallas.panelR2, pantallas.panelInicio, pantallas.panelNiveles,
            pantallas.panelDibujo, pantallas.panelNivel, pantallas.botonAtras, pantallas.botonCerrar];
        // The same table serves for every ordered pair, a screen followed by itself included, so
        // anything left on by an earlier pair shows up too. A screen with no entry in `Shown`
        // throws at the lookup.
        foreach (var antes in Enum.GetValues<Pantalla>())
        {
            foreach (var despues in Enum.GetValues<Pantalla>())
            {
                pantallas.Ir(antes);
                pantallas.Ir(despues);
                // Comparing the whole list of active names fails on a second active object as well
                // as on a missing one.
                Assert.Equal([Shown[despues]], shared.Where(o => o.activeSelf).Select(o => o.name));
            }
        }
    }

    [Fact]
    public void The_home_pictures_come_and_go_with_the_home_screen()
    {
        var pantallas = Bare();
        pantallas.Ir(Pantalla.Bloques);
        // Both displays must be hidden here, as a single visible one makes the `||` true.
        Assert.False(pantallas.Titulo.visible || pantallas.Figura.visible);
        pantallas.Ir(Pantalla.Inicio);
        Assert.True(pantallas.Titulo.visible && pantallas.Figura.visible);
        pantallas.Ir(Pantalla.Niveles);
        Assert.False(pantallas.Titulo.visible || pantallas.Figura.visible);
    }

    [Fact]
    public void A_dialog_stays_over_a_change_of_screen_until_it_is_closed()
    {
        var pantallas = Bare();
        // Closed first, so `alertaBloque` is found hidden below unless `Abrir` or `Ir` wrongly
        // shows it.
        pantallas.Cerrar(Aviso.Bloque);
        pantallas.Abrir(Aviso.Borrar);
        pantallas.Ir(Pantalla.Bloques);
        Assert.True(pantallas.alertaGuardar.activeSelf);
        Assert.False(pantallas.alertaBloque.activeSelf);
        pantallas.Cerrar(Aviso.Borrar);
        Assert.False(pantallas.alertaGuardar.activeSelf);
    }
}
