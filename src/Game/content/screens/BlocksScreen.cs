using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The block screen's fixed panel: background, home button, settings and the not-saving sign. The sphere and
/// the carousel over it are cloned from <see cref="NavigationContent.ManagerBloques"/> each time it opens.</summary>
public static class BlocksScreen
{
    public static SceneObject Build()
    {
        var casa = Ui.Corner(Ui.Button("botonCasaBloques", Pictures.BotonCasa, ScreenParts.Local(ScreenParts.TopLeft, ScreenParts.ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(casa, new clickRegreso(), b => b.regresar());
        var panel = Ui.Group("panelNiveles", ScreenParts.At(ScreenParts.Centre, 0f),
            Ui.FullScreen("fondoBloques", Pictures.FondoBloques, new Vector3(0f, 0f, ScreenParts.ScreenZ)),
            casa,
            ScreenParts.Settings("Bloques"),
            ScreenParts.SignoSinGuardar("avisoSinGuardarBloques"));
        ScreenParts.Nubes(panel, (new Vector2(-2.0f, 3.9f), 0.2f), (new Vector2(4.5f, 3.0f), 0.14f));
        return panel;
    }
}
