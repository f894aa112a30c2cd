using Grelvin.Game.Launcher;
using Grelvin.Game.Screens;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Colour button of the tracing result panel: hands the traced drawing to the colouring board.</summary>
public sealed class clickPintar : Behaviour
{
    public required SceneObject cerca;

    public void iniciarPintura()
    {
        Service<Lanzador>().vivos[0]!.GetRequired<ManagerLineas>().Iluminar();
        Service<Pantallas>().Ir(Pantalla.Dibujo);
        cerca.Hide();
    }
}
