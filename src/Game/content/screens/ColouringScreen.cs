using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>The buttons over the colouring board: on to the next level, and keep the picture. The board is the
/// tracing game's own.</summary>
public static class ColouringScreen
{
    public static SceneObject Build(SceneObject cerca)
    {
        var botonAvanzar = Ui.Corner(Ui.Button("botonAvanzar", Pictures.BotonSiguiente, new Vector3(18.3f, 1.2f, ScreenParts.ButtonZ)), WindowEdges.BottomRight);
        var captura = Ui.Corner(ScreenParts.BotonCamara("captura", new Vector3(18.3f, 3.1f, ScreenParts.ButtonZ)), WindowEdges.BottomRight);
        var panel = Ui.Group("panelDibujo", Vector3.Zero, botonAvanzar, captura);
        panel.AddComponent(new panelDibujo { botonAvanzar = botonAvanzar, captura = captura });
        Ui.OnClick(botonAvanzar, new clickSigNivel { cerca = cerca }, b => b.dibujoToNivel());
        return panel;
    }
}
