using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>No of the erase-progress dialog, and the close button of the locked-block notice.</summary>
public sealed class cancelarBorrar : Behaviour
{
    public ControlGlobal control = null!;

    public void cancelar() => control.alertaGuardar.Hide();

    public void cancelar2()
    {
        control.alertaBloque.Hide();
        control.controlBloque?.GetRequired<ManagerBloques>().sld?.GetRequired<compSlider>().desBloquear();
    }
}
