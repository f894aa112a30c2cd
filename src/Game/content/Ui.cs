using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>Small builders for the editor content: pictures, buttons and groups.</summary>
public static class Ui
{
    /// <summary>An object showing a picture, placed at a local position (relative to its parent, once added).</summary>
    public static SceneObject Picture(string name, Sprite sprite, Vector3 position)
    {
        var o = new SceneObject(name);
        o.Transform.localPosition = position;
        o.AddComponent(new SpriteDisplay(sprite));
        return o;
    }

    /// <summary>A picture that covers the screen (a background, the fence, a veil): in a window that is not 16:9 it
    /// reaches on into the bars.</summary>
    public static SceneObject FullScreen(string name, Sprite sprite, Vector3 position)
    {
        var o = Picture(name, sprite, position);
        o.GetRequired<SpriteDisplay>().fillsWindow = true;
        return o;
    }

    public static SceneObject Group(string name, Vector3 position, params SceneObject[] children)
    {
        var o = new SceneObject(name);
        o.Transform.localPosition = position;
        foreach (var child in children) o.AddChild(child);
        return o;
    }

    /// <summary>A round tappable button; its collider matches the picture so the whole picture can be tapped.</summary>
    public static SceneObject Button(string name, Sprite sprite, Vector3 position, Action? onClick = null)
    {
        var o = new SceneObject(name);
        o.Transform.localPosition = position;
        o.AddComponent(new UiButton { image = sprite, onClick = onClick });
        o.AddComponent(new CircleCollider2D(MathF.Max(sprite.width, sprite.height) / 2f));
        o.AddComponent(new SoundPlayer { clip = Sounds.Toque });
        o.AddComponent(new botonPulsar());
        return o;
    }

    /// <summary>A button (or sign) that keeps to a corner of the window, or to one of its edges, whatever the window's
    /// shape.</summary>
    public static SceneObject Corner(SceneObject o, Vector2 edges)
    {
        o.Transform.anchor = edges;
        return o;
    }

    /// <summary>Wires a button to a behaviour on the same object once both exist.</summary>
    public static T OnClick<T>(SceneObject button, T behaviour, Action<T> action) where T : Behaviour
    {
        button.AddComponent(behaviour);
        var pop = button.GetComponent<SoundPlayer>();
        button.GetRequired<UiButton>().onClick = () =>
        {
            pop?.Play();
            action(behaviour);
        };
        return behaviour;
    }
}
