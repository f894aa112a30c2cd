using System.Numerics;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>Plays a loop on its object while enabled, at <see cref="speed"/> times its own pace: a sequence of
/// pictures on the object's sprite display, and a gentle hop of the object. <see cref="onCycle"/> is the
/// animation's event at the end of every loop.</summary>
public sealed class Animation : Behaviour
{
    public Sprite[] frames = Array.Empty<Sprite>();
    public float framesPerSecond = 8f;
    /// <summary>Height of the hop in world units; 0 for none.</summary>
    public float hop;
    /// <summary>Length of one loop in seconds when there are no pictures.</summary>
    public float period = 1f;
    public float speed = 1f;
    public float time;
    public Action? onCycle;

    private Vector3 rest;

    private float Cycle => frames.Length > 0 ? frames.Length / framesPerSecond : period;

    public override void Start() => rest = Transform.localPosition;

    public override void Update()
    {
        var cycle = Cycle;
        if (cycle <= 0f || speed == 0f) return;
        var before = (int)MathF.Floor(time / cycle);
        time += Time.deltaTime * speed;
        var phase = time / cycle - MathF.Floor(time / cycle);
        if (frames.Length > 0 && SceneObject.GetComponent<SpriteDisplay>() is { } display)
        {
            display.sprite = frames[Math.Min(frames.Length - 1, (int)(phase * frames.Length))];
        }
        if (hop > 0f) Transform.localPosition = rest + new Vector3(0f, hop * MathF.Abs(MathF.Sin(phase * MathF.PI)), 0f);
        if ((int)MathF.Floor(time / cycle) != before) onCycle?.Invoke();
    }
}
