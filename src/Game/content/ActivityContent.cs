/*
 * Builds the object trees of the activities: Plantilla picks a template by number, building 1, 2
 * and 4 here and taking the others from their own content classes. The three built here share one
 * pattern, a manager component given templates for the play area, the item tray and the mask.
 * Tray, Item and Zone supply the common pieces, whose colliders must fit one another. Positions
 * from ActivityTable are scene positions, so children of an area or tray are placed by subtracting
 * that parent's centre, which holds only while the parent is put at the same centre.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The activity templates `control1` … `control8` and what they clone: play areas, the item tray with its
/// stop and rails, the tray mask, items and drop zones.</summary>
public static class ActivityContent
{
    public static readonly Sprite Bandeja = new("bandeja", Pictures.AnchoAmplio, 2.3f);
    public static readonly Sprite BandejaMascara = new("bandeja_mascara", Pictures.AnchoAmplio, 2.4f);
    public static readonly Sprite Prado = new("a1_prado", 12.6f, 8.8f);
    public static readonly Sprite Mercado = new("a2_mercado", 12.6f, 8.8f);
    public static readonly Sprite Granja = new("a4_granja", 12.6f, 8.8f);
    public static Sprite Item1(int k) => new($"a1_item_{k}", 1.3f, 1.3f);
    public static Sprite Item2(int k) => new($"a2_item_{k}", 1.2f, 1.2f);
    public static Sprite Silueta2(int k) => new($"a2_silueta_{k}", 1.8f, 1.8f);
    public static Sprite Item4(int k) => new($"a4_item_{k}", 1.3f, 1.3f);

    /// <summary>Kinds in slot order: mixed, so the tray does not read the zones off in order.</summary>
    private static readonly int[] Orden2 = [3, 7, 0, 10, 5, 1, 8, 11, 2, 6, 9, 4];
    /// <summary>
    /// Holds each kind from 0 to 8 once. sliderItems pairs entry s with slot s, so kind 5 gets the
    /// first slot and kind 0 the second; entries beyond the number of slots would not be cloned.
    /// </summary>
    private static readonly int[] Orden4 = [5, 0, 7, 2, 8, 3, 1, 6, 4];

    /// <summary>The tray's channel: items rest on this line between the stop and the right edge.</summary>
    private const float TopeX = 4.2f;
    /// <summary>
    /// Centre heights of the rails. With a thickness of 0.18 their inner faces lie at 0.38 and
    /// 1.70, a channel 1.32 high; the tallest item box is 1.3 * 0.92 = 1.196, which leaves about
    /// 0.12 to spare. Larger items or thicker rails would jam.
    /// </summary>
    private const float RielBajo = 0.29f;
    private const float RielAlto = 1.79f;
    private const float GrosorRiel = 0.18f;

    /// <summary>The scale a zone gives the item it accepts, so it covers the zone's silhouette.</summary>
    public const float Escala2 = 1.3f;
    public const float Escala4 = 1.2f;

    public static Template Plantilla(int k) => k switch
    {
        1 => Actividad1(),
        2 => Actividad2(),
        3 => PaintActivityContent.Actividad3(),
        4 => Actividad4(),
        5 => PuzzleContent.Actividad5(),
        6 => PaintActivityContent.Actividad6(),
        7 => MemoryContent.Actividad7(),
        8 => AnimatedContent.Actividad8(),
        _ => throw new ArgumentOutOfRangeException(nameof(k), k, "activities are numbered 1 to 8"),
    };

    private static Template Actividad1() => new("control1", () =>
    {
        var root = new SceneObject("control1");
        root.AddComponent(new SoundPlayer { clip = Sounds.ItemColocado });
        root.AddComponent(new ManagerMini1
        {
            AreaJuego = new Template("AreaJuego", () =>
            {
                var area = Ui.Picture("AreaJuego", Prado, Vector3.Zero);
                // Notes items that come into the meadow.
                area.AddComponent(new BoxCollider2D(compItemDrag.RegionMax - compItemDrag.RegionMin) { isTrigger = true });
                area.AddComponent(new EvaluarMini1());
                return area;
            }),
            AreaItem = Tray(1, Enumerable.Range(0, 11).Select(k => Item(k, Item1(k))).ToArray()),
            Mascara = Mask(),
        });
        return root;
    });

    private static Template Actividad2() => new("control2", () =>
    {
        var root = new SceneObject("control2");
        root.AddComponent(new ManagerMini2
        {
            AreaJuego = new Template("AreaJuego", () => Ui.Picture("AreaJuego", Mercado, Vector3.Zero)),
            AreaItem = Tray(2, Orden2.Select(k => Item(k, Item2(k))).ToArray()),
            Mascara = Mask(),
            zona = new Template("zona", () =>
            {
                var zone = Zone(Escala2, new Vector2(1.6f, 1.6f));
                // The silhouette lies behind the zone's own depth, so the accepted item covers it.
                var card = zone.AddChild(Ui.Picture("silueta", Silueta2(0), new Vector3(0f, 0f, 0.5f)));
                // One template serves all the zones of this activity, so the card starts on
                // silhouette 0 and the component receives both the card's display and the twelve
                // sprites, indexed by kind, to change it.
                var check = zone.GetRequired<comprobarPiezza2>();
                check.siluetas = Enumerable.Range(0, 12).Select(Silueta2).ToArray();
                check.silueta = card.GetRequired<SpriteDisplay>();
                return zone;
            }),
        });
        return root;
    });

    private static Template Actividad4() => new("control4", () =>
    {
        var root = new SceneObject("control4");
        root.AddComponent(new ManagerMini4
        {
            AreaJuego = new Template("AreaJuego", () =>
            {
                var area = Ui.Picture("AreaJuego", Granja, Vector3.Zero);
                // Row 4 must have a play area position, otherwise Value throws while the area is
                // being built.
                var centre = ActivityTable.Row(4).areaJuego!.Value;
                var zones = new SceneObject[ActivityTable.Zonas4.Count];
                for (var k = 0; k < zones.Length; k++)
                {
                    zones[k] = Zone(Escala4, new Vector2(1.5f, 1.5f));
                    // The zone's number is its index in Zonas4 and also its place in the array
                    // given to AreaMini4, so reordering the table renumbers the zones.
                    zones[k].GetRequired<comprobarPiezza2>().numero = k;
                    var at = ActivityTable.Zonas4[k];
                    // The table gives scene positions but the zone is a child of the area: with
                    // the centre at x = 2, a zone meant for x = 5 gets local x = 3. The depth is
                    // converted in the same way.
                    zones[k].Transform.localPosition = new Vector3(at.X - centre.X, at.Y - centre.Y, ManagerMini2.ZonaZ - centre.Z);
                    area.AddChild(zones[k]);
                }
                area.AddComponent(new AreaMini4 { arregloZonas = zones });
                return area;
            }),
            AreaItem = Tray(4, Orden4.Select(k => Item(k, Item4(k))).ToArray()),
            Mascara = Mask(),
        });
        return root;
    });

    /// <summary>The tray: its picture, a stop at its closed left end and two rails along the channel.</summary>
    private static Template Tray(int tipo, Template[] items) => new("AreaItem", () =>
    {
        var centre = ActivityTable.Row(tipo).areaItem!.Value;
        // The tray runs on to the window's edges, however wide.
        var tray = Ui.FullScreen("AreaItem", Bandeja, Vector3.Zero);
        // The items do not become children of the tray: sliderItems clones them into the scene at
        // their slots when it starts, so moving the tray would leave them behind.
        tray.AddComponent(new sliderItems { tipo = tipo, item = items });
        var stop = new SceneObject("tope");
        // The box is 2 wide and centred 1 to the left of TopeX, so it spans x = 2.2 to 4.2 and its
        // right face is the line the first item rests against. An item with a box 1.196 wide comes
        // to rest with its centre near x = 4.8.
        stop.Transform.localPosition = new Vector3(TopeX - 1f - centre.X, 0f, 0f);
        stop.AddComponent(new BoxCollider3D(new Vector3(2f, 1.6f, 2f)));
        tray.AddChild(stop);
        const float length = 18f;
        foreach (var (name, y) in new[] { ("rielBajo", RielBajo), ("rielAlto", RielAlto) })
        {
            var rail = new SceneObject(name);
            // Half the length is added because a box is placed by its centre: the rails start
            // flush with the stop's face at 4.2 and run to 22.2, past the last item's place.
            rail.Transform.localPosition = new Vector3(TopeX + length / 2f - centre.X, y - centre.Y, 0f);
            rail.AddComponent(new BoxCollider3D(new Vector3(length, GrosorRiel, 2f)));
            tray.AddChild(rail);
        }
        return tray;
    });

    private static Template Mask() => new("Mascara", () => Ui.FullScreen("Mascara", BandejaMascara, Vector3.Zero));

    /// <summary>An item: pushed along the tray by its body, kept on the tray's line, solid against its neighbours.</summary>
    private static Template Item(int tipo, Sprite sprite) => new($"item{tipo}", () =>
    {
        var item = new SceneObject($"item{tipo}", compItemDrag.Tag);
        item.AddComponent(new SpriteDisplay(sprite));
        // The box is 8 percent smaller than the picture, so items whose boxes touch overlap
        // slightly to the eye, by about 0.1 for a 1.3 picture. The same margin lets them clear the
        // rails.
        var box = new Vector2(sprite.width, sprite.height) * 0.92f;
        // Two colliders with separate work: this solid 3D box meets the stop, the rails, the
        // neighbours and the zones' 3D triggers, while the 2D trigger below is what the meadow's
        // 2D trigger can notice. Dropping either breaks one of these.
        item.AddComponent(new BoxCollider3D(new Vector3(box, 1.2f)));
        item.AddComponent(new BoxCollider2D(box) { isTrigger = true });
        item.AddComponent(new Body2D { mass = 1f, drag = 1f, freezeY = true });
        item.AddComponent(new SoundPlayer { clip = Sounds.ItemRegresa });
        item.AddComponent(new compItemDrag { tipo = tipo });
        return item;
    });

    private static SceneObject Zone(float escala, Vector2 size)
    {
        var zone = new SceneObject("zona");
        // A trigger, so an item can enter the zone instead of being pushed away from it. The
        // number is not set here; the caller or the activity's manager has to give it.
        zone.AddComponent(new BoxCollider3D(new Vector3(size, 1.2f)) { isTrigger = true });
        zone.AddComponent(new SoundPlayer { clip = Sounds.ItemAcierto });
        zone.AddComponent(new comprobarPiezza2 { escala = escala });
        return zone;
    }
}
