namespace Grelvin.Platform;

/// <summary>Shows a picture centred on its object, at the sprite's world size times the object's scale.</summary>
public sealed class SpriteDisplay : Component, IDrawable
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool visible = true;

    public SpriteDisplay() { }
    public SpriteDisplay(Sprite? sprite) => this.sprite = sprite;

    public float Depth => Transform.Position.Z;

    public bool Shown => visible && sprite != null;
}
