/*
 * Flips two buttons between shown and hidden, with Estado remembering which comes next.
 */
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Settings button: unfolds and folds the sound and erase-progress buttons.</summary>
public sealed class clickAjustes : Behaviour
{
    /// <summary>
    /// 0 is folded, 1 unfolded; the buttons' real visibility is not read, so both must change
    /// together.
    /// </summary>
    private int Estado;
    public SceneObject botonReiniciar = null!;
    public SceneObject botonSonido = null!;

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
        }
    }
}
