using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>Activity 5's template: the board with its faint solved picture, the tiles and the target marker.</summary>
public static class PuzzleContent
{
    public static readonly Sprite Tablero = new("a5_tablero", 12.6f, 8.6f);
    public static readonly Sprite Limite = new("a5_limite", 2.9f, 2.52f);
    /// <summary>A tile covers its whole cell, so the tiles at home join into one picture.</summary>
    public static Sprite Pieza(int numero) => new($"a5_pieza_{numero}", ManagerMini5.AnchoCasilla, ManagerMini5.AltoCasilla);
    /// <summary>The whole picture, shown over the tiles for a moment once the last one is home.</summary>
    public static readonly Sprite Foto = new("a5_foto", ManagerMini5.Columnas * ManagerMini5.AnchoCasilla, ManagerMini5.Filas * ManagerMini5.AltoCasilla);

    /// <summary>The marker's picture lies just behind the cell's depth, so the arriving tile covers it.</summary>
    private const float DetrasDeLaPieza = 0.05f;

    public static Template Actividad5() => new("control5", () =>
    {
        var root = new SceneObject("control5");
        root.AddComponent(new ManagerMini5
        {
            AreaJuego = new Template("AreaJuego", () => Ui.Picture("AreaJuego", Tablero, Vector3.Zero)),
            Pieza = new Template("Pieza", () =>
            {
                var tile = new SceneObject("Pieza", compItemDrag.Tag);
                tile.AddComponent(new SpriteDisplay());
                tile.AddComponent(new BoxCollider2D(new Vector2(Limite.width, Limite.height)));
                tile.AddComponent(new SoundPlayer { clip = Sounds.Ficha });
                tile.AddComponent(new piezaMov
                {
                    sprites = Enumerable.Range(0, ManagerMini5.Filas * ManagerMini5.Columnas).Select(Pieza).ToArray(),
                    limite = new Template("limite", () =>
                    {
                        var marker = new SceneObject("limite");
                        marker.AddChild(Ui.Picture("marca", Limite, new Vector3(0f, 0f, DetrasDeLaPieza)));
                        return marker;
                    }),
                });
                return tile;
            }),
        });
        return root;
    });
}
