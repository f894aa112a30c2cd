using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Yes of the erase-progress dialog: a new game replaces the progress.</summary>
public sealed class aceptarBorrar : Behaviour
{
    public ControlGlobal control = null!;

    public void borrar()
    {
        control.alertaGuardar.Hide();
        control.NuevaPartida();
        // The block screen behind the dialog must show the fresh progress, not the erased one.
        if (control.controlBloque is { IsAlive: true } bloques) bloques.GetRequired<ManagerBloques>().refrescar();
    }
}
