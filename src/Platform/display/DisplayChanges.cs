using System.Numerics;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>Whether anything a host draws changed since the frame before: each frame the engine notes how every shown
/// drawable looks (where it is, its size and turn, its picture, tint, text or stroke) and what the camera sees, and
/// compares with the last frame. Comparing looks, rather than catching each assignment, keeps the rule in one place
/// and misses no change made through a public field, in whatever step it was made. A host adds what only it knows
/// (the window uncovered, a picture that finished rasterizing) with <see cref="MarkChanged"/>.</summary>
public sealed class DisplayChanges
{
    private readonly record struct View(Vector2 center, float halfHeight, int pixelWidth, int pixelHeight);

    private List<DrawableLook> looks = new();
    private List<DrawableLook> before = new();
    private View view;
    private bool marked = true;

    /// <summary>Set in frame step 7: whether this frame looks different from the one before.</summary>
    public bool ChangedThisFrame { get; private set; }

    /// <summary>The change stamp: the last frame whose look changed.</summary>
    public long ChangedAtFrame { get; private set; }

    /// <summary>The next frame counts as changed, whatever the scene shows.</summary>
    public void MarkChanged() => marked = true;

    internal void Check(Scene scene, Camera camera, long frame)
    {
        (before, looks) = (looks, before);
        looks.Clear();
        // Index loops: the lists' enumerators, taken through their interfaces, would allocate every frame.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsAlive) continue;
            var components = o.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is IDrawable { Shown: true } drawable) looks.Add(DrawableLook.Of(drawable, o));
            }
        }
        var seen = new View(camera.center, camera.halfHeight, camera.pixelWidth, camera.pixelHeight);

        ChangedThisFrame = marked || seen != view || !looks.SequenceEqual(before);
        marked = false;
        view = seen;
        if (ChangedThisFrame) ChangedAtFrame = frame;
    }
}
