using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Blocks button of the level tree: back to the carousel, on the same block.</summary>
public sealed class clickRegresoN : Behaviour
{
    public Template managerB = null!;
    private SceneObject? m;
    public ControlGlobal control = null!;

    public void regresar()
    {
        m = control.controlNiveles;
        Pantallas.AbrirBloques(control, managerB, m!.GetRequired<ManagerNiveles>().bloque);
        if (m.Exists) m.GetRequired<ManagerNiveles>().cambiarMenu();
        control.panelNivel.Hide();
        control.panelInicio.Hide();
        control.panelNiveles.Show();
    }
}
