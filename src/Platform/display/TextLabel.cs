using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>A line of text centred on its object; <see cref="size"/> is the letter height in world units.</summary>
public sealed class TextLabel : Component, IDrawable
{
    public string text = "";
    public float size = 0.6f;
    public Color color = Color.Black;
    public bool visible = true;
    /// <summary>The widest the line may be, in world units (zero: no limit); a longer line is drawn with smaller
    /// letters, so that it fits.</summary>
    public float maxWidth;

    public TextLabel() { }
    public TextLabel(string text, float size) { this.text = text; this.size = size; }

    public float Depth => Transform.Position.Z;

    public bool Shown => visible && text.Length > 0;
}
