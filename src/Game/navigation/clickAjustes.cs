using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Settings button: unfolds and folds the sound and erase-progress buttons. Leaving its screen folds it, so
/// a child coming back finds the screen as it first was.</summary>
public sealed class clickAjustes : Behaviour
{
    private int Estado;
    public required SceneObject botonReiniciar;
    public required SceneObject botonSonido;
    private double desplegadoEn;

    public void toogle()
    {
        if (Estado != 0)
        {
            botonSonido.Hide();
            botonReiniciar.Hide();
            Estado = 0;
        }
        else
        {
            botonSonido.Show();
            botonReiniciar.Show();
            Estado = 1;
            desplegadoEn = Time.realtime;
        }
    }

    /// <summary>A screen that was left and is shown again shows the button anew: then the fold closes.</summary>
    public override void Update()
    {
        if (Estado != 0 && SceneObject.AppearedAt > desplegadoEn) toogle();
    }
}
