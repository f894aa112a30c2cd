using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>A user-interface button: its image, and an action when a press that began on it is released over it,
/// unless the press came too soon after the button appeared (<see cref="Engine.TakesPress"/>).
/// Its object needs a 2D collider to be hit.</summary>
public sealed class UiButton : Behaviour, IDrawable
{
    public Sprite? image;
    public Color color = Color.White;
    /// <summary>A button that is not tappable is drawn dimmed and ignores taps.</summary>
    public bool interactable = true;
    public Action? onClick;

    public float Depth => Transform.Position.Z;

    public bool Shown => image != null;

    internal void ReleasedOver()
    {
        if (interactable && ReceivesEvents && Engine.TakesPress(SceneObject)) onClick?.Invoke();
    }
}
