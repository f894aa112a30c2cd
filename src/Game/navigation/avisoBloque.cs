using Grelvin.Game.Content;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Navigation;

/// <summary>The locked-block notice shows how to open the block: the previous block with its gift, and an arrow
/// from it to the lock.</summary>
public sealed class avisoBloque : Behaviour
{
    public required SpriteDisplay bloqueAnterior;

    public void mostrar(int bloque)
    {
        bloqueAnterior.sprite = Pictures.Bloque(Math.Max(0, bloque - 1));
        SceneObject.Show();
        SceneObject.GetComponent<SoundPlayer>()?.Play();
    }
}
