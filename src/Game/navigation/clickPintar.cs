using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Colour button of the tracing result panel: hands the traced drawing to the colouring board.</summary>
public sealed class clickPintar : Behaviour
{
    public ControlGlobal control = null!;
    public SceneObject cerca = null!;

    public void iniciarPintura()
    {
        control.controlM0!.GetRequired<ManagerLineas>().Iluminar();
        control.pantallas.Ir(Pantalla.Dibujo);
        cerca.Hide();
    }
}
