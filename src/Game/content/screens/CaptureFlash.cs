using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content.Screens;

/// <summary>The white flash over the whole screen once a picture is kept, with its shutter sound.</summary>
public static class CaptureFlash
{
    public static SceneObject Build()
    {
        var alertaCamara = Ui.FullScreen("alertaCamara", Pictures.Flash, ScreenParts.At(ScreenParts.Centre, -9.5f));
        var flash = alertaCamara.GetRequired<SpriteDisplay>();
        flash.visible = false;
        flash.color = new Color(1f, 1f, 1f, 0.85f);
        alertaCamara.AddComponent(new alertaCap());
        alertaCamara.AddComponent(new SoundPlayer { clip = Sounds.Camara });
        return alertaCamara;
    }
}
