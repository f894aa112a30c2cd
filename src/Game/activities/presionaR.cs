using System.Collections;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Activities;

/// <summary>The spin button: its first tap sets the roulette turning and, after a random real-time delay, braking;
/// its pointer, a small trigger, reads the sector it rests on once the roulette has stopped.</summary>
public sealed class presionaR : Behaviour
{
    /// <summary>The random delay before braking is 0 to this many hundredths of a second.</summary>
    public const float EsperaMaxima = 270f;
    /// <summary>Real seconds between reading the sector and building its drawing.</summary>
    public const float EsperaDibujo = 1f;

    public SceneObject manager => JuegoEnCurso.Manager(this);
    public bool pres;
    public bool iniciarDetencion;
    public bool Detenida;
    public SoundClip[] audios = [];
    public float esperaDetener;
    /// <summary>Spins started, and sectors read once the wheel stood still, since the activity began.</summary>
    public int Giros { get; private set; }
    public int Lecturas { get; private set; }
    public ControlGlobal control => Service<ControlGlobal>();
    /// <summary>Played when the spin starts.</summary>
    public SoundClip? giro;

    public override void OnPointerPressed()
    {
        if (!pres)
        {
            Giros++;
            esperaDetener = Services.Random.Range(0f, EsperaMaxima) / 100f;
            Log("espera  " + Fmt.F(esperaDetener));
            StartTask(esperaDetencion(esperaDetener));
            Sonar(giro);
        }
        pres = true;
    }

    private IEnumerator esperaDetencion(float s)
    {
        yield return Wait.RealSeconds(s);
        iniciarDetencion = true;
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!Detenida || other.SceneObject.GetComponent<coliRuleta>() is not { } sector) return;
        Detenida = false;
        Lecturas++;
        Log("entra al parar");
        var d = sector.dibujo;
        Sonar(audios[d - 1]);
        Log("figura: " + d);
        manager.GetRequired<ManagerMini6>().numDibujo = d;
        StartTask(esperarInicio(EsperaDibujo));
    }

    private IEnumerator esperarInicio(float s)
    {
        yield return Wait.RealSeconds(s);
        manager.GetRequired<ManagerMini6>().IniciarDibujo();
    }

    private void Sonar(SoundClip? clip)
    {
        if (SceneObject.GetComponent<SoundPlayer>() is not { } player) return;
        player.SetClip(clip);
        player.Play();
    }

    public void reiniciar()
    {
        pres = false;
        iniciarDetencion = false;
        Detenida = false;
    }
}
