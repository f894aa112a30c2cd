/*
 * A tap on a pot sends its number two ways: to the shared brush, which recolours its drop and
 * moves over the pot, and into nPintura of the running activity's manager, where iluminarTrazo
 * looks it up when a region is tapped. KitPintura.ClonarPinturas fills in tipo and brocha right
 * after cloning.
 */
using Grelvin.Game.Activities;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Colouring;

/// <summary>A paint pot: a tap picks its paint, plays its note and moves the brush over it.</summary>
public sealed class SelecPintura : Behaviour
{
    /// <summary>
    /// One index for the pot's sprite, its note and the brush's colour table, so those arrays must
    /// keep the same order.
    /// </summary>
    public int tipo;
    public Sprite[] color = [];
    public SceneObject brocha = null!;
    public SoundClip[] audios = [];
    public ControlGlobal control => Service<ControlGlobal>();
    public SceneObject manager => JuegoEnCurso.Manager(this);

    public override void Start()
    {
        if (SceneObject.GetComponent<SpriteDisplay>() is { } display) display.sprite = color[tipo];
    }

    public override void OnPointerPressed()
    {
        brocha.GetRequired<Brocha>().cambiarColor(tipo);
        if (SceneObject.GetComponent<SoundPlayer>() is { } player)
        {
            player.SetClip(audios[tipo]);
            player.Play();
        }
        if (control.miniJuego == 3) manager.GetRequired<ManagerMini3>().nPintura = tipo;
        else manager.GetRequired<ManagerMini6>().nPintura = tipo;
    }
}
