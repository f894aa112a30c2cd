using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Screens;

/// <summary>The shared panels and buttons, which screen shows which, and the one way to go to a screen. The block
/// screen and a block's level tree are built anew each time they are opened, and remembered here so whoever closes
/// them later finds them.</summary>
public sealed class Pantallas
{
    public required ControlGlobal control;
    /// <summary>The block screen's and the level tree's managers.</summary>
    public required Template managerB;
    public required Template mNiveles;
    public required SceneObject panelR;
    public required SceneObject panelR2;
    public required SceneObject panelInicio;
    public required SceneObject panelNiveles;
    public required SceneObject panelDibujo;
    public required SceneObject panelNivel;
    public required SceneObject botonAtras;
    public required SceneObject botonCerrar;
    public required SceneObject alertaGuardar;
    public required SceneObject alertaBloque;
    /// <summary>The home screen's pictures, seen only on the home screen.</summary>
    public required SpriteDisplay Titulo;
    public required SpriteDisplay Figura;
    /// <summary>The block screen and the level tree opened last; destroyed objects once they close.</summary>
    public SceneObject? controlBloque;
    public SceneObject? controlNiveles;

    /// <summary>What each screen shows; every other shared panel and button is hidden there.</summary>
    private SceneObject[] Muestra(Pantalla pantalla) => pantalla switch
    {
        Pantalla.Inicio => [panelInicio],
        Pantalla.Bloques => [panelNiveles],
        Pantalla.Niveles => [panelNivel],
        Pantalla.Trazo => [botonAtras],
        Pantalla.Resultado => [panelR],
        Pantalla.Dibujo => [panelDibujo],
        Pantalla.Actividad => [botonCerrar],
        Pantalla.ResultadoActividad => [panelR2],
        _ => throw new ArgumentOutOfRangeException(nameof(pantalla), pantalla, "not a screen"),
    };

    private SceneObject[] Compartidos => [panelInicio, panelNiveles, panelNivel, botonAtras, panelR, panelDibujo, botonCerrar, panelR2];

    public void Ir(Pantalla pantalla)
    {
        var inicio = pantalla == Pantalla.Inicio;
        // The home pictures come and go with the home screen itself.
        if (inicio || panelInicio.activeSelf) Titulo.visible = Figura.visible = inicio;
        var muestra = Muestra(pantalla);
        foreach (var o in Compartidos)
        {
            if (!muestra.Contains(o)) o.Hide();
        }
        foreach (var o in muestra) o.Show();
    }

    private SceneObject De(Aviso aviso) => aviso switch
    {
        Aviso.Borrar => alertaGuardar,
        Aviso.Bloque => alertaBloque,
        _ => throw new ArgumentOutOfRangeException(nameof(aviso), aviso, "not a dialog"),
    };

    public void Abrir(Aviso aviso) => De(aviso).Show();

    public void Cerrar(Aviso aviso) => De(aviso).Hide();

    /// <summary>The block screen, on the block to show first, or on <paramref name="bloque"/> when coming back from
    /// that block's tree.</summary>
    public void IrABloques(int? bloque = null)
    {
        var bloques = control.Scene.Clone(managerB);
        var manager = bloques.GetRequired<ManagerBloques>();
        if (bloque is { } b)
        {
            manager.regresoNivel = true;
            manager.nivelR = b;
        }
        controlBloque = bloques;
        Ir(Pantalla.Bloques);
    }

    public void IrANiveles(int bloque)
    {
        var niveles = control.Scene.Clone(mNiveles);
        var manager = niveles.GetRequired<ManagerNiveles>();
        manager.bloque = bloque;
        controlNiveles = niveles;
        Ir(Pantalla.Niveles);
    }
}
