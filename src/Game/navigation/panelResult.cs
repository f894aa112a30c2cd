using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The tracing result panel: three star marks and the retry, colour and next buttons on a card over a veil.</summary>
public sealed class panelResult : Behaviour
{
    /// <summary>Half the card's width, and the room it keeps from what it leaves in sight.</summary>
    public const float MedioAncho = 4.5f;
    public const float Holgura = 0.8f;
    /// <summary>How far the card may move from the middle and stay whole in the view.</summary>
    public const float MaxApartar = 5.1f;

    public SceneObject[] Estrellas = Array.Empty<SceneObject>();
    public required SceneObject Reiniciar;
    public required SceneObject Pintar;
    public required SceneObject Siguiente;
    /// <summary>The card with its stars and buttons, moved as one.</summary>
    public required SceneObject Tarjeta;

    /// <summary>Moves the card aside, to the far side of world x <paramref name="x"/>, so what stands there stays in
    /// sight beside it; null puts it back in the middle.</summary>
    public void Apartar(float? x)
    {
        var centro = Transform.Position.X;
        var dx = x is not { } at ? 0f
            : at <= centro ? at + Holgura + MedioAncho - centro
            : at - Holgura - MedioAncho - centro;
        Tarjeta.Transform.localPosition = new Vector3(Math.Clamp(dx, -MaxApartar, MaxApartar), 0f, 0f);
    }

    public SceneObject[] getEstrellas() => Estrellas;
}
