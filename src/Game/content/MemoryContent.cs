using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>Activity 7's template: the card with its back, its nine pairs of faces and its sound, and where the eight
/// cards lie.</summary>
public static class MemoryContent
{
    public static readonly Sprite Reverso = new("carta_reverso", 2.0f, 2.6f);
    public static Sprite Cara(int numero, int lado) => new($"carta_{numero}_{lado}", 2.0f, 2.6f);

    private const float CartaZ = -1f;

    /// <summary>A centred 4 × 2 grid, a finger's width between cards, clear of the close button at the top left.</summary>
    public static readonly Vector3[] Posiciones =
    [
        new(5.45f, 7.3f, CartaZ), new(8.28f, 7.3f, CartaZ), new(11.11f, 7.3f, CartaZ), new(13.94f, 7.3f, CartaZ),
        new(5.45f, 4.0f, CartaZ), new(8.28f, 4.0f, CartaZ), new(11.11f, 4.0f, CartaZ), new(13.94f, 4.0f, CartaZ),
    ];

    /// <summary>Index 0 the back, 2n and 2n + 1 the two faces of picture n; index 1 is never shown and holds the back.</summary>
    public static Sprite[] Sprites()
    {
        var sprites = new Sprite[2 * (ManagerMini7.Dibujos + 1)];
        sprites[0] = Reverso;
        sprites[1] = Reverso;
        for (var n = 1; n <= ManagerMini7.Dibujos; n++)
        {
            sprites[2 * n] = Cara(n, 0);
            sprites[2 * n + 1] = Cara(n, 1);
        }
        return sprites;
    }

    public static Template Actividad7() => new("control7", () =>
    {
        var root = new SceneObject("control7");
        root.AddComponent(new SoundPlayer { clip = Sounds.Pareja });
        root.AddComponent(new ManagerMini7
        {
            ficha = new Template("ficha", () =>
            {
                var card = Ui.Picture("ficha", Reverso, Vector3.Zero);
                card.AddComponent(new BoxCollider2D(new Vector2(Reverso.width, Reverso.height)));
                card.AddComponent(new SoundPlayer { clip = Sounds.Carta });
                card.AddComponent(new PiezaMemorama { sprites = Sprites() });
                return card;
            }),
            posis = Posiciones,
            // The pair's own happy note plays with it.
            destello = PaintActivityContent.Chispa(null),
        });
        return root;
    });
}
