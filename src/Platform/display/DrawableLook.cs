using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>What one shown drawable looks like: where it is, its size and turn, its picture, tint, text or stroke.
/// Two equal looks draw the same pixels, so a host may keep what it drew for a look and show it again.</summary>
public readonly record struct DrawableLook(
    IDrawable drawable, long creation, Vector3 position, Vector3 scale, float rotation,
    object? content, Color color, Color endColor, float size, long detail)
{
    public static DrawableLook Of(IDrawable drawable, SceneObject o)
    {
        var t = o.Transform;
        var (content, color, endColor, size, detail) = drawable switch
        {
            SpriteDisplay s => ((object?)s.sprite, s.color, default(Color), 0f, (s.fillsWindow ? 1L : 0L) | (s.overBars ? 2L : 0L)),
            UiButton b => (b.image, b.color, default, 0f, b.interactable ? 1L : 0L),
            TextLabel l => (l.text, l.color, default, l.size, BitConverter.SingleToInt32Bits(l.maxWidth)),
            LineStrip strip => (null, strip.startColor, strip.endColor, strip.width, strip.Version),
            // A kind of drawable not listed here cannot be compared: it counts as changed every frame.
            _ => (new object(), default, default, 0f, 0L),
        };
        return new DrawableLook(drawable, o.CreationIndex, t.Position, t.LossyScale, t.RotationZ, content, color, endColor, size, detail);
    }
}
