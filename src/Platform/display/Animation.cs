namespace Grelvin.Platform;

/// <summary>Plays a loop of pictures on its object's sprite display while enabled, at <see cref="speed"/> times the
/// frame rate.</summary>
public sealed class Animation : Behaviour
{
    public Sprite[] frames = Array.Empty<Sprite>();
    public float framesPerSecond = 8f;
    public float speed = 1f;
    public float time;

    public override void Update()
    {
        if (frames.Length == 0) return;
        time += Time.deltaTime * speed;
        var display = SceneObject.GetComponent<SpriteDisplay>();
        if (display == null) return;
        var index = (int)MathF.Floor(time * framesPerSecond) % frames.Length;
        display.sprite = frames[index < 0 ? index + frames.Length : index];
    }
}
