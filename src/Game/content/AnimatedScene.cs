using System.Numerics;

namespace Grelvin.Game;

/// <summary>One object of activity 8's night scene: its animation pictures, where it stands relative to the play
/// area's centre (y up), its size, its pace and the height of its hop.</summary>
public sealed record AnimatedObject(string[] frames, Vector2 centre, Vector2 size, float framesPerSecond, float hop);

public static class AnimatedScene
{
    public static readonly AnimatedObject[] Objects =
    [
        new(["a8_luna_0", "a8_luna_1"], new(4.6f, 3.0f), new(1.8f, 1.8f), 3f, 0.1f),
        new(["a8_estrella_0", "a8_estrella_1"], new(-1.0f, 3.3f), new(1.3f, 1.3f), 4f, 0.15f),
        new(["a8_buho_0", "a8_buho_1"], new(-4.6f, 1.4f), new(1.6f, 1.9f), 3f, 0.2f),
        new(["a8_rana_0", "a8_rana_1"], new(-3.6f, -2.9f), new(1.6f, 1.3f), 4f, 0.4f),
        new(["a8_grillo_0", "a8_grillo_1"], new(-0.8f, -3.2f), new(1.4f, 1.2f), 6f, 0.35f),
        new(["a8_luciernaga_0", "a8_luciernaga_1"], new(1.6f, 0.6f), new(1.1f, 1.1f), 6f, 0.3f),
        new(["a8_gato_0", "a8_gato_1"], new(4.4f, -0.6f), new(1.8f, 1.8f), 3f, 0.2f),
        new(["a8_farol_0", "a8_farol_1"], new(-1.6f, -0.2f), new(1.2f, 2.2f), 2f, 0.05f),
        new(["a8_pez_0", "a8_pez_1"], new(3.2f, -3.2f), new(1.5f, 1.1f), 4f, 0.3f),
    ];
}
