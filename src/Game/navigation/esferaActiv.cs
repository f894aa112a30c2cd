/*
 * Start turns the habilitado and superado flags into a look once, so they must be set before it
 * runs. A press on a locked sphere only gets the refusal shake; on an open one it runs cambiarMenu
 * on the level tree's manager, starts the activity and then changes screen.
 */
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The activity sphere of a block's tree: it opens once the block's six levels are passed.</summary>
public sealed class esferaActiv : Behaviour
{
    public Sprite dibujo = null!;
    public required SceneObject texto;
    public bool habilitado;
    public bool superado;
    public int bloque;
    public ControlGlobal control => Service<ControlGlobal>();

    public override void Start()
    {
        var own = SceneObject.GetRequired<SpriteDisplay>();
        if (habilitado && !superado)
        {
            texto.GetRequired<SpriteDisplay>().visible = true;
            own.visible = false;
        }
        if (superado) own.sprite = dibujo;
    }

    public override void OnPointerPressed()
    {
        if (!TakesPress) return;
        if (!habilitado)
        {
            SceneObject.GetComponent<meneoEsfera>()?.rechazar();
            return;
        }
        control.controlNiveles?.GetRequired<ManagerNiveles>().cambiarMenu();
        // Blocks count from 0 here but activities from 1, so block 0 starts activity 1.
        control.IniciarJuegos(bloque + 1, 0);
        control.pantallas.Ir(Pantalla.Actividad);
    }
}
