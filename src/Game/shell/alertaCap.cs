using System.Collections;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Shell;

/// <summary>The capture flash: it comes half a second after the picture was taken, so it never shows in it.</summary>
public sealed class alertaCap : Behaviour
{
    private SpriteDisplay? ima;

    public override void Start() => ima = SceneObject.GetRequired<SpriteDisplay>();

    public void toogle() => StartTask(espera2(0.5f));

    private IEnumerator espera2(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (ima != null) ima.visible = true;
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        StartTask(espera(0.1f));
    }

    private IEnumerator espera(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (ima != null) ima.visible = false;
    }
}
