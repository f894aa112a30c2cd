using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>The activity result panel <c>panelR2</c>: a card with retry, back to the map, back to the blocks and keep
/// the picture.</summary>
public static class ActivityResultScreen
{
    /// <summary>The activity result's buttons stand in a column at the right edge, where no activity is played, so
    /// the taps of a child still playing as the card appears do not land on them.</summary>
    public static readonly Vector2 ColumnaActividad = new(18.3f, 8.4f);
    public const float PasoColumnaActividad = 1.8f;

    public static SceneObject Build()
    {
        var card = Ui.Picture("cartaActividad", Pictures.PanelActividad, Vector3.Zero);
        card.AddComponent(new BoxCollider2D(new Vector2(9f, 6.4f)));
        var reintentar = Ui.Corner(Ui.Button("botonReintentarActividad", Pictures.BotonReintentar, BotonActividad(0)), WindowEdges.Right);
        Ui.OnClick(reintentar, new ClickReiniciar2(), b => b.Reiniciar());
        var mapa = Ui.Corner(Ui.Button("botonMapa", Pictures.BotonMapa, BotonActividad(1)), WindowEdges.Right);
        Ui.OnClick(mapa, new clickVolver(), b => b.Reiniciar2());
        var bloques = Ui.Corner(Ui.Button("botonBloques", Pictures.BotonBloques, BotonActividad(2)), WindowEdges.Right);
        Ui.OnClick(bloques, new clickVolver(), b => b.Reiniciar());
        var captura = Ui.Corner(ScreenParts.BotonCamara("botonCapturaActividad", BotonActividad(3)), WindowEdges.Right);
        return Ui.Group("panelR2", ScreenParts.At(ScreenParts.Centre, ScreenParts.PanelZ),
            ScreenParts.Veil("veloActividad"), card, reintentar, mapa, bloques, captura);
    }

    private static Vector3 BotonActividad(int i) => ScreenParts.Local(ColumnaActividad - new Vector2(0f, i * PasoColumnaActividad), -0.4f);
}
