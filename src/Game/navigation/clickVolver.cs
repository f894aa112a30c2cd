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
        Log("nivel: " + control.nivel);
        var b = (control.nivel - 1) / 6;
        Log("bloque: " + b);
        Pantallas.AbrirNiveles(control, mNiveles, b);
        control.controlM0!.GetRequired<ManagerLineas>().cerrarMini(false);
        control.botonAtras.Hide();
        control.panelNivel.Show();
    }

    public void Reiniciar()
    {
        control.panelNiveles.Show();
        Salir();
        Pantallas.AbrirBloques(control, managerB);
        CerrarJuegos();
    }

    public void Reiniciar2()
    {
        control.panelNivel.Show();
        Salir();
        Pantallas.AbrirNiveles(control, mNiveles, control.miniJuego - 1);
        CerrarJuegos();
    }

    private void Salir()
    {
        control.panelR2.Hide();
        control.activoPanel = false;
        control.botonCerrar.Hide();
        control.botonAtras.Hide();
        // An activity that ran with the background's collider off gives it back to the screens that follow.
        control.back.GetRequired<BoxCollider2D>().enabled = true;
    }

    private void CerrarJuegos()
    {
        if (control.controlM0 is { Exists: true }) control.controlM0.GetRequired<ManagerLineas>().cerrarMini(false);
        for (var k = 1; k <= ActivityTable.Count; k++) control.juegos.actividadViva(k)?.cerrarMini();
    }
}
