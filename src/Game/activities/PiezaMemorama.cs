using System.Collections;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Activities;

/// <summary>A memory card: a tap turns it up and tells the manager; a wrong pair turns back after a short wait,
/// or at once when another card is turned meanwhile.</summary>
public sealed class PiezaMemorama : Behaviour
{
    /// <summary>How long a wrong pair stays visible before turning back.</summary>
    public const float EsperaTapar = 0.7f;

    public Sprite[] sprites = [];
    public int numero;
    public int lado2;
    public bool volteado;
    public bool acertado;
    public bool esperando;
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
    private SpriteDisplay SP => SceneObject.GetRequired<SpriteDisplay>();

    /// <summary>The picture the card shows now.</summary>
    public Sprite? Mostrado => SP.sprite;

    public override void OnPointerPressed()
    {
        if (volteado || acertado) return;
        SP.sprite = sprites[numero * 2 + lado2];
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        esperando = false;
        volteado = true;
        manager.GetRequired<ManagerMini7>().verificarPiezza(numero);
    }

    public void tapar()
    {
        volteado = false;
        esperando = true;
        StartTask(esperaTapar(EsperaTapar));
    }

    private IEnumerator esperaTapar(float s)
    {
        yield return Wait.Seconds(s);
        if (!esperando) yield break;
        SP.sprite = sprites[0];
        volteado = false;
        esperando = false;
    }

    public void forzarTapar()
    {
        if (!esperando || acertado) return;
        SP.sprite = sprites[0];
        esperando = false;
    }
}
