/*
 * Holds a colour as an immutable value compared by its four parts, which lets a frame's looks be
 * checked for equality.
 */
namespace Grelvin.Platform.Display;

/// <summary>(red, green, blue, alpha), each from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Does not clamp t: outside 0 to 1 the parts can leave their range.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t,
        from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);

    /// <summary>From a web colour such as "#FFD23F".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        float Part(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        // Six digits give alpha 1; eight read it from the last pair, so "80" gives 128/255.
        return new Color(Part(0), Part(2), Part(4), s.Length >= 8 ? Part(6) : 1f);
    }
}
