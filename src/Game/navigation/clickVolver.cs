using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Ways out of a game: the back button of a tracing level, and the returns from an activity.</summary>
public sealed class clickVolver : Behaviour
{
    public Template managerB = null!;
    public ControlGlobal control = null!;
    public Template mNiveles = null!;

    public void Volver()
    {
        var niveles = Scene.Clone(mNiveles);
        Log("nivel: " + control.nivel);
        var b = (control.nivel - 1) / 6;
        Log("bloque: " + b);
        var manager = niveles.GetRequired<ManagerNiveles>();
        manager.bloque = b;
        manager.control = control;
        control.controlNiveles = niveles;
        control.controlM0!.GetRequired<ManagerLineas>().cerrarMini(false);
        control.botonAtras.Hide();
        control.panelNivel.Show();
    }

    public void Reiniciar()
    {
        control.panelNiveles.Show();
        Salir();
        var bloques = Scene.Clone(managerB);
        bloques.GetRequired<ManagerBloques>().control = control;
        control.controlBloque = bloques;
        CerrarJuegos();
    }

    public void Reiniciar2()
    {
        control.panelNivel.Show();
        Salir();
        var niveles = Scene.Clone(mNiveles);
        var manager = niveles.GetRequired<ManagerNiveles>();
        manager.bloque = control.miniJuego - 1;
        manager.control = control;
        control.controlNiveles = niveles;
        CerrarJuegos();
    }

    private void Salir()
    {
        control.panelR2.Hide();
        control.activoPanel = false;
        control.botonCerrar.Hide();
        control.botonAtras.Hide();
    }

    private void CerrarJuegos()
    {
        if (control.controlM0 is { Exists: true }) control.controlM0.GetRequired<ManagerLineas>().cerrarMini(false);
        if (control.controlM1 is { Exists: true }) control.controlM1.GetRequired<ManagerMini1>().cerrarMini();
        if (control.controlM2 is { Exists: true }) control.controlM2.GetRequired<ManagerMini2>().cerrarMini();
        if (control.controlM3 is { Exists: true }) control.controlM3.GetRequired<ManagerMini3>().cerrarMini();
        if (control.controlM4 is { Exists: true }) control.controlM4.GetRequired<ManagerMini4>().cerrarMini();
        if (control.controlM5 is { Exists: true }) control.controlM5.GetRequired<ManagerMini5>().cerrarMini();
        if (control.controlM7 is { Exists: true }) control.controlM7.GetRequired<ManagerMini7>().cerrarMini();
        if (control.controlM6 is { Exists: true }) control.controlM6.GetRequired<ManagerMini6>().cerrarMini();
        if (control.controlM8 is { Exists: true }) control.controlM8.GetRequired<ManagerMini8>().cerrarMini();
    }
}
