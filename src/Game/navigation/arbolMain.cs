using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The big sphere of the block screen: it shows the picture of the block in front.</summary>
public sealed class arbolMain : Behaviour
{
    public int n;
    public Sprite[] spEsferas = Array.Empty<Sprite>();
    public required SpriteDisplay esfera;

    public void cambiarEsfera(int n)
    {
        Log("bloque: " + n);
        esfera.sprite = spEsferas[n];
    }
}
