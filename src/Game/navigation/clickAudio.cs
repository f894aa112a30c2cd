using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Sound button: pauses and resumes the game's tune, and shows which.</summary>
public sealed class clickAudio : Behaviour
{
    public bool activo = true;
    public Sprite[] spr = Array.Empty<Sprite>();
    public required UiButton btn;
    public ControlGlobal control => Service<ControlGlobal>();

    // There is a sound button on the home screen and one on the block screen: each one catches up with the sound
    // state whenever it is shown, so a picture never lies about a change made with the other button.
    public override void Update()
    {
        activo = !control.MUTE;
        btn.image = spr[activo ? 0 : 1];
    }

    public void toogleSonido()
    {
        control.toogleSonido();
        if (activo)
        {
            btn.image = spr[1];
            activo = false;
        }
        else
        {
            btn.image = spr[0];
            activo = true;
        }
    }
}
