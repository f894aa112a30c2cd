using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>The level tree's fixed panel: background and the buttons back home and back to the blocks. A block's
/// spheres are cloned from <see cref="NavigationContent.ManagerNiveles"/> each time it opens.</summary>
public static class LevelMapScreen
{
    public static SceneObject Build()
    {
        var casa = ScreenParts.Casa("botonCasaNiveles", b => b.regresar2());
        var bloques = Ui.Corner(Ui.Button("botonBloquesNiveles", Pictures.BotonBloques, ScreenParts.Local(ScreenParts.TopLeft + new Vector2(1.8f, 0f), ScreenParts.ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(bloques, new clickRegresoN(), b => b.regresar());
        var panel = ScreenParts.Panel("panelNivel", "fondoNiveles", Pictures.FondoNiveles(0), casa, bloques);
        ScreenParts.Nubes(panel, (new Vector2(-1.0f, 3.3f), 0.18f));
        return panel;
    }
}
