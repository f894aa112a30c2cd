/*
 * Both handlers read the current level from ControlGlobal and either step it by one or close the
 * tracing and start an activity. They share the same six-level rule; dibujoToNivel also clears the
 * crayons, resets or closes the drawing on piza2, and shows cerca at the end.
 */
using Grelvin.Game.Colouring;
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Next buttons: the next level of the block, or the block's activity after its sixth level.</summary>
public sealed class clickSigNivel : Behaviour
{
    public ControlGlobal CG => Service<ControlGlobal>();
    public required SceneObject cerca;
    public SceneObject?[] listaC = new SceneObject?[10];

    public void AvanzarNivel()
    {
        var n = CG.nivel;
        var manager = CG.controlM0!.GetRequired<ManagerLineas>();
        // Levels count from 1, six to a block: level 5 leads to level 6, while level 6 divides
        // evenly and starts activity 6 / 6 = 1.
        if (n % 6 != 0)
        {
            CG.nivel = n + 1;
            manager.cambiarNivel(n + 1, false);
        }
        else
        {
            manager.cerrarMini(false);
            CG.IniciarJuegos(n / 6, 0);
            CG.pantallas.Ir(Pantalla.Actividad);
        }
    }

    public void dibujoToNivel()
    {
        var n = CG.nivel;
        foreach (var crayon in listaC)
        {
            // Slots may be empty or hold an object already gone, so those are passed over.
            if (crayon is { Exists: true }) crayon.GetRequired<colores>().destruir();
        }
        var manager = CG.controlM0!.GetRequired<ManagerLineas>();
        if (n % 6 != 0)
        {
            CG.nivel = n + 1;
            manager.cambiarNivel(n + 1, true);
            manager.piza2.GetRequired<IluminarDibujo2>().Reiniciar();
        }
        else
        {
            manager.cerrarMini(true);
            manager.piza2.GetRequired<IluminarDibujo2>().cerrarMini();
            CG.IniciarJuegos(n / 6, 0);
            CG.pantallas.Ir(Pantalla.Actividad);
        }
        cerca.Show();
    }
}
