using System.Numerics;

namespace Grelvin.Game.Content;

/// <summary>One object in the night garden that comes alive when tapped: its picture frames (looped at
/// framesPerSecond), its centre relative to the play area's centre and its size (world units, y up), and the height
/// of the little hop it makes while alive (0 for none).</summary>
public sealed record AnimatedObject(string[] frames, Vector2 centre, Vector2 size, float framesPerSecond, float hop);

/// <summary>The night garden: the play area picture and the nine objects placed on it, none overlapping.</summary>
public static class AnimatedScene
{
    public static readonly AnimatedObject[] Objects =
    [
        new(["a8_obj_0_0", "a8_obj_0_1"], new(-1.5f, 3f), new(1.8f, 1.8f), 1.5f, 0f),
        new(["a8_obj_1_0", "a8_obj_1_1", "a8_obj_1_2"], new(4.5f, 3.1f), new(1.6f, 1.6f), 4f, 0f),
        new(["a8_obj_2_0", "a8_obj_2_1", "a8_obj_2_2"], new(-3.6f, 0.85f), new(1.6f, 1.9f), 3f, 0f),
        new(["a8_obj_3_0", "a8_obj_3_1", "a8_obj_3_2"], new(1.5f, -2.8f), new(1.8f, 1.6f), 3f, 0.25f),
        new(["a8_obj_4_0", "a8_obj_4_1", "a8_obj_4_2"], new(-3.7f, -3.05f), new(1.8f, 1.5f), 8f, 0f),
        new(["a8_obj_5_0", "a8_obj_5_1", "a8_obj_5_2"], new(1.4f, 1.8f), new(1.4f, 1.4f), 3f, 0f),
        new(["a8_obj_6_0", "a8_obj_6_1", "a8_obj_6_2"], new(4.1f, 0.4f), new(1.8f, 2f), 2.5f, 0f),
        new(["a8_obj_7_0", "a8_obj_7_1", "a8_obj_7_2"], new(-0.3f, -1.2f), new(1.4f, 2f), 6f, 0f),
        new(["a8_obj_8_0", "a8_obj_8_1", "a8_obj_8_2"], new(4.1f, -2.8f), new(1.8f, 1.6f), 4f, 0.25f),
    ];
}
