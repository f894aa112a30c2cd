using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>Shows a picture centred on its object, at the sprite's world size times the object's scale.</summary>
public sealed class SpriteDisplay : Component, IDrawable
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool visible = true;
    /// <summary>A full-screen background, fence or veil: where it reaches the edge of the 16:9 view, the window draws it
    /// on out to the window's edge, so the bars of a window of another shape show the screen and not a hard cut.</summary>
    public bool fillsWindow;
    /// <summary>A picture that passes the view's edge (a drifting cloud, the crayons standing off the bottom): drawn
    /// whole there, so a window of another shape shows it going on into the bars rather than sliced at the edge. Its
    /// size stays its own.</summary>
    public bool overBars;

    public SpriteDisplay() { }
    public SpriteDisplay(Sprite? sprite) => this.sprite = sprite;

    public float Depth => Transform.Position.Z;

    public bool Shown => visible && sprite != null;
}
