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
        var bloques = Scene.Clone(managerB);
        control.controlBloque = bloques;
        m = control.controlNiveles;
        var manager = bloques.GetRequired<ManagerBloques>();
        manager.control = control;
        manager.regresoNivel = true;
        manager.nivelR = m!.GetRequired<ManagerNiveles>().bloque;
        if (m.Exists) m.GetRequired<ManagerNiveles>().cambiarMenu();
        control.panelNivel.Hide();
        control.panelInicio.Hide();
        control.panelNiveles.Show();
    }
}
