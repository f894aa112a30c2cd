using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Yes of the erase-progress dialog: a new game replaces the progress.</summary>
public sealed class aceptarBorrar : Behaviour
{

    public void borrar()
    {
        var pantallas = Service<Pantallas>();
        pantallas.Cerrar(Aviso.Borrar);
        Service<Progreso>().NuevaPartida();
        // The block screen behind the dialog must show the fresh progress, not the erased one.
        if (pantallas.controlBloque is { IsAlive: true } bloques) bloques.GetRequired<ManagerBloques>().refrescar();
    }
}
