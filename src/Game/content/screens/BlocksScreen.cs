using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>The block screen's fixed panel: background, home button, settings and the not-saving sign. The sphere and
/// the carousel over it are cloned from <see cref="NavigationContent.ManagerBloques"/> each time it opens.</summary>
public static class BlocksScreen
{
    public static SceneObject Build()
    {
        var panel = ScreenParts.Panel("panelNiveles", "fondoBloques", Pictures.FondoBloques,
            ScreenParts.Casa("botonCasaBloques", b => b.regresar()),
            ScreenParts.Settings("Bloques"),
            ScreenParts.SignoSinGuardar("avisoSinGuardarBloques"));
        ScreenParts.Nubes(panel, (new Vector2(-2.0f, 3.9f), 0.2f), (new Vector2(4.5f, 3.0f), 0.14f));
        return panel;
    }
}
