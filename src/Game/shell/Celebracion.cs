using System.Collections;
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Progress;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Shell;

/// <summary>The end of the whole game: a screen of its own over everything, with the cricket, the cup, every level's
/// drawing with its earned stars, confetti and a tune. It closes by itself, or on a tap once the child has had a
/// moment to look, and takes the child back to the map the way the activity's close button does.</summary>
public sealed class Celebracion : Behaviour
{
    /// <summary>How long the celebration stays when nobody taps.</summary>
    public const float Duracion = 8f;
    /// <summary>Taps before this are ignored, so the tap that finished the game does not skip the party.</summary>
    public const float ToqueMinimo = 2f;

    /// <summary>Three star pictures per level, level 1 first; a level shows as many as it earned, centred.</summary>
    public SpriteDisplay[] estrellas = [];
    public ControlGlobal control => Service<ControlGlobal>();
    /// <summary>Stars lie just in front of their ring.</summary>
    public const float EstrellaZ = -0.05f;
    private double abierta;
    private bool cerrada;

    public override void Start()
    {
        abierta = Time.time;
        for (var n = 0; n < SAVE.Niveles; n++)
        {
            var ganadas = control.getEstrellasN(n);
            for (var e = 0; e < 3; e++)
            {
                estrellas[3 * n + e].visible = e < ganadas;
                estrellas[3 * n + e].SceneObject.Transform.localPosition = new Vector3(CelebracionContent.LugarEstrella(e, ganadas), EstrellaZ);
            }
        }
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        StartTask(cerrarSola(Duracion));
    }

    public override void OnPointerPressed()
    {
        if (Time.time - abierta >= ToqueMinimo) Cerrar();
    }

    private IEnumerator cerrarSola(float s)
    {
        yield return Wait.Seconds(s);
        Cerrar();
    }

    private void Cerrar()
    {
        if (cerrada) return;
        cerrada = true;
        control.botonCerrar.GetRequired<clickVolver>().Reiniciar2();
        Scene.Destroy(SceneObject);
    }
}
