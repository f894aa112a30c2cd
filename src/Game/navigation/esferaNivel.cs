/*
 * Start sets the sphere's number, star marks and picture from fields that must be filled in
 * beforehand, since nothing here reads them again for the look. A press then depends on habilitado
 * alone: locked spheres shake, open ones start their level and switch to the tracing screen, so a
 * passed level can be replayed.
 */
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>One level sphere of the tree: locked, next to play (its number), or passed (its drawing and stars).</summary>
public sealed class esferaNivel : Behaviour
{
    public SceneObject[] estrellas = Array.Empty<SceneObject>();
    public Sprite[] spEstrellas = Array.Empty<Sprite>();
    public int nEstrellas;
    public Sprite dibujo = null!;
    public required SceneObject texto;
    public bool habilitado;
    public bool superado;
    public int nivel;
    public ControlGlobal control => Service<ControlGlobal>();

    public override void Start()
    {
        var own = SceneObject.GetRequired<SpriteDisplay>();
        // One tree serves every block, so the number on the sphere comes from the level it stands for.
        texto.GetRequired<TextLabel>().text = nivel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (habilitado)
        {
            for (var j = 0; j < estrellas.Length; j++)
            {
                var mark = estrellas[j].GetRequired<SpriteDisplay>();
                mark.visible = true;
                // Sprites come in pairs, the unearned look at 2j and the earned one at 2j + 1, so
                // spEstrellas needs two per star. With two stars earned, the three marks use
                // indices 1, 3 and 4.
                mark.sprite = j < nEstrellas ? spEstrellas[2 * j + 1] : spEstrellas[2 * j];
            }
            if (!superado)
            {
                texto.GetRequired<TextLabel>().visible = true;
                own.visible = false;
            }
        }
        // Runs after the block above so that a passed sphere ends with its drawing and no number.
        if (superado)
        {
            texto.GetRequired<TextLabel>().visible = false;
            own.sprite = dibujo;
        }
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
        control.IniciarJuegos(0, nivel);
        control.pantallas.Ir(Pantalla.Trazo);
    }
}
