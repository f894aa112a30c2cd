using System.Collections;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Activities;

/// <summary>An object of the night picture: a tap greys it and plays its sound; after a wait it comes alive (its
/// animation on, its colour back) and tells the activity. Later taps do nothing.</summary>
public sealed class ObjetoAnimado : Behaviour
{
    /// <summary>How long a tapped object stays grey before it comes alive.</summary>
    public const float Espera = 2f;
    public static readonly Color Gris = new(0.5f, 0.5f, 0.5f, 1f);

    private int Estado;
    public bool activado;
    /// <summary>The activity of the play area this object stands in; an object the area does not list never reports.</summary>
    public SceneObject? manager =>
        Transform.Parent?.SceneObject.GetComponent<areaMini8>() is { } area && area.arregloZonas.Contains(SceneObject) ? area.manager : null;
    public ControlGlobal control => Service<ControlGlobal>();
    private SpriteDisplay sp => SceneObject.GetRequired<SpriteDisplay>();
    private Animation anim => SceneObject.GetRequired<Animation>();
    private SoundPlayer? audio => SceneObject.GetComponent<SoundPlayer>();

    public override void OnPointerPressed()
    {
        if (Estado != 0) return;
        Estado = 1;
        StartTask(espera(Espera));
        sp.color = Gris;
        audio?.Play();
    }

    private IEnumerator espera(float s)
    {
        yield return Wait.Seconds(s);
        anim.enabled = true;
        sp.color = Color.White;
        activado = true;
        manager?.GetComponent<ManagerMini8>()?.Evaluar();
    }
}
