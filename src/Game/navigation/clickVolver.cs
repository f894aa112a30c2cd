using Grelvin.Game.Activities;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Ways out of a game: the back button of a tracing level, and the returns from an activity.</summary>
public sealed class clickVolver : Behaviour
{
    public ControlGlobal control => Service<ControlGlobal>();

    public void Volver()
    {
        Log("nivel: " + control.nivel);
        var b = (control.nivel - 1) / 6;
        Log("bloque: " + b);
        control.pantallas.IrANiveles(b);
        control.controlM0!.GetRequired<ManagerLineas>().cerrarMini(false);
    }

    public void Reiniciar()
    {
        Salir();
        control.pantallas.IrABloques();
        CerrarJuegos();
    }

    public void Reiniciar2()
    {
        Salir();
        control.pantallas.IrANiveles(control.miniJuego - 1);
        CerrarJuegos();
    }

    private void Salir()
    {
        control.activoPanel = false;
        // An activity that ran with the background's collider off gives it back to the screens that follow.
        control.back.GetRequired<BoxCollider2D>().enabled = true;
    }

    private void CerrarJuegos()
    {
        if (control.controlM0 is { Exists: true }) control.controlM0.GetRequired<ManagerLineas>().cerrarMini(false);
        for (var k = 1; k <= ActivityTable.Count; k++) control.juegos.actividadViva(k)?.cerrarMini();
    }
}
