using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Start button of the home screen: opens the block carousel.</summary>
public sealed class clickInicio : Behaviour
{
    public ControlGlobal control = null!;
    public Template managerB = null!;

    public void iniciar()
    {
        Pantallas.AbrirBloques(control, managerB);
        control.panelInicio.Hide();
        control.panelNiveles.Show();
        control.Titulo.visible = false;
        control.Figura.visible = false;
    }
}
