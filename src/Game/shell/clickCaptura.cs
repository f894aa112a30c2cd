using System.Collections;
using Grelvin.Game.Capture;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Shell;

/// <summary>Capture buttons: save the screen to the gallery, from the colouring screen or an activity's result.</summary>
public sealed class clickCaptura : Behaviour
{
    public ControlGlobal control => Service<ControlGlobal>();

    public void capturar()
    {
        Service<Captura>().botonCaptura = SceneObject;
        if (control.miniJuego > 0) control.CapturarDibujo2();
        else StartTask(tomarCaptura(0.01f));
    }

    private IEnumerator tomarCaptura(float seconds)
    {
        yield return Wait.Seconds(seconds);
        control.CapturarDibujo();
    }
}
