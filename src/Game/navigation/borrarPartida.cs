/*
 * Shows the dialog where aceptarBorrar starts the new game and cancelarBorrar backs out.
 */
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Erase-progress button: asks first.</summary>
public sealed class borrarPartida : Behaviour
{
    public ControlGlobal control = null!;

    public void reiniciarPartida() => control.alertaGuardar.Show();
}
