using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>What the main scene shows over an activity: the close button. The activity itself is cloned from its
/// template in <see cref="ActivityContent"/> at each launch.</summary>
public static class ActivityScreen
{
    public static SceneObject Build()
    {
        var botonCerrar = Ui.Corner(Ui.Button("botonCerrar", Pictures.BotonCerrar, ScreenParts.At(ScreenParts.TopLeft, ScreenParts.ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(botonCerrar, new clickVolver(), b => b.Reiniciar2());
        return botonCerrar;
    }
}
