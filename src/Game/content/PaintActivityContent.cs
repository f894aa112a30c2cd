using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Colouring;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The painting activities 3 and 6: paint pots, the brush with its drop, the strip behind the pots, the
/// paintable drawings, and activity 6's roulette with its outline and spin button.</summary>
public static class PaintActivityContent
{
    public static Sprite Bote(int i) => new($"bote_pintura_{i}", 1.2f, 1.2f);
    public static readonly Sprite Brocha = new("brocha", 1f, 2f);
    public static readonly Sprite Gota = new("gota", 0.4f, 0.5f);
    public static readonly Sprite Franja = new("franja_pinturas", Pictures.AnchoAmplio, 2.3f);
    public static readonly Sprite Ruleta = new("ruleta", 7f, 7f);
    public static readonly Sprite RuletaContorno = new("ruleta_contorno", 7.8f, 7.8f);
    public static readonly Sprite BotonGirar = new("boton_girar", 1.8f, 2.6f);

    /// <summary>The drop hangs under the brush's bristle tip.</summary>
    private static readonly Vector3 GotaEn = new(-0.38f, -0.98f, -0.05f);
    private const float BoteRadio = 0.6f;
    private const int Chispas = 5;

    /// <summary>Roulette and outline share a centre; the outline is nearer the camera, the button nearer still.</summary>
    public static readonly Vector3 RuletaEn = new(9.7f, 5.3f, -1f);
    public static readonly Vector3 ContornoEn = new(9.7f, 5.3f, -1.2f);
    public static readonly Vector3 BotonEn = new(9.7f, 9.6f, -1.5f);
    public const float RadioRuleta = 3.5f;
    public const int Sectores = 4;
    /// <summary>The button's round part, 0.9 below its top, relative to its centre.</summary>
    private static readonly Vector2 BotonRedondo = new(0f, 0.4f);
    private const float RadioRedondo = 0.9f;
    /// <summary>The pointer's trigger, inside the roulette's top sector.</summary>
    private static readonly Vector2 Puntero = new(0f, -1.6f);
    private const float RadioPuntero = 0.15f;
    /// <summary>Arc points per sector wedge.</summary>
    private const int PasosArco = 8;

    public static Template Actividad3() => new("control3", () =>
    {
        var root = new SceneObject("control3");
        root.AddComponent(new ManagerMini3
        {
            AreaJuego = Dibujo(PaintDrawings.Casa, zonas => new areaMini3 { arregloZonas = zonas }),
            AreaItem = Franja1(),
            pintura = Pote(),
            brocha = Pincel(),
        });
        return root;
    });

    public static Template Actividad6() => new("control6", () =>
    {
        var root = new SceneObject("control6");
        root.AddComponent(new ManagerMini6
        {
            Ruleta = RuletaT(),
            Contorno = new Template("Contorno", () => Ui.Picture("Contorno", RuletaContorno, ContornoEn)),
            Boton = BotonT(),
            AreaItem = Franja1(),
            brocha = Pincel(),
            pintura = Pote(),
            Dibujos = [.. new[] { PaintDrawings.Gato, PaintDrawings.Perro, PaintDrawings.Pato, PaintDrawings.Vaca }
                .Select(d => Dibujo(d, zonas => new areaMini6 { arregloZonas = zonas }))],
        });
        return root;
    });

    private static Template Franja1() => new("AreaItem", () => Ui.FullScreen("AreaItem", Franja, Vector3.Zero));

    private static Template Pote() => new("pintura", () =>
    {
        var pot = new SceneObject("pintura");
        pot.AddComponent(new SpriteDisplay(Bote(0)));
        pot.AddComponent(new CircleCollider2D(BoteRadio));
        pot.AddComponent(new SoundPlayer());
        pot.AddComponent(new SelecPintura
        {
            color = [.. Enumerable.Range(0, KitPintura.Botes).Select(Bote)],
            audios = [.. Sounds.Pinturas],
        });
        return pot;
    });

    private static Template Pincel() => new("brocha", () =>
    {
        var brush = new SceneObject("brocha");
        brush.AddComponent(new SpriteDisplay(Brocha));
        var gota = brush.AddChild(Ui.Picture("gota", Gota, GotaEn));
        brush.AddComponent(new Brocha { gota = gota });
        return brush;
    });

    /// <summary>A drawing: its regions in order, each with its picture (white until painted), a collider that follows
    /// its outline and a brush sound.</summary>
    private static Template Dibujo(PaintRegion[] regiones, Func<SceneObject[], Behaviour> area) => new("AreaJuego", () =>
    {
        var dibujo = new SceneObject("AreaJuego");
        var zonas = new SceneObject[regiones.Length];
        for (var k = 0; k < regiones.Length; k++)
        {
            var r = regiones[k];
            var sprite = new Sprite(r.picture, r.size.X, r.size.Y);
            var zona = Ui.Picture($"trazo{k}", sprite, new Vector3(r.centre, 0f));
            zona.AddComponent(new PolygonCollider2D(r.outline));
            zona.AddComponent(new SoundPlayer { clip = Sounds.Pincelada });
            zona.AddComponent(new iluminarTrazo { trazos = [sprite], brillo = Chispa(Sounds.Brillo) });
            zonas[k] = dibujo.AddChild(zona);
        }
        dibujo.AddComponent(area(zonas));
        return dibujo;
    });

    /// <summary>A burst of little stars in front of what it is cloned under, with its own chime or, where the moment
    /// already has a sound of its own, silent.</summary>
    public static Template Chispa(SoundClip? sonido) => new("destello", () =>
    {
        var destello = new SceneObject("destello");
        destello.Transform.localPosition = new Vector3(0f, 0f, -0.3f);
        for (var i = 0; i < Chispas; i++) destello.AddChild(Ui.Picture("chispa", Pictures.EstrellaMiniLlena, Vector3.Zero));
        if (sonido != null) destello.AddComponent(new SoundPlayer { clip = sonido });
        destello.AddComponent(new Destello());
        return destello;
    });

    /// <summary>The wheel: sector k, standing for drawing k + 1, is the quarter from 45° + 90°k to 135° + 90°k
    /// (sector 0 at the top while the wheel is unturned).</summary>
    private static Template RuletaT() => new("Ruleta", () =>
    {
        var wheel = Ui.Picture("Ruleta", Ruleta, RuletaEn);
        wheel.AddComponent(new ruletaM());
        for (var k = 0; k < Sectores; k++)
        {
            var sector = new SceneObject($"sector{k}");
            sector.AddComponent(new PolygonCollider2D(Cuna(45f + 90f * k, 90f)) { isTrigger = true });
            sector.AddComponent(new coliRuleta { dibujo = k + 1 });
            wheel.AddChild(sector);
        }
        return wheel;
    });

    /// <summary>A wedge from the centre to the wheel's rim, its arc as straight steps (convex).</summary>
    public static Vector2[] Cuna(float desde, float abre)
    {
        var points = new Vector2[PasosArco + 2];
        points[0] = Vector2.Zero;
        for (var i = 0; i <= PasosArco; i++)
        {
            var a = (desde + abre * i / PasosArco) * MathF.PI / 180f;
            points[i + 1] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * RadioRuleta;
        }
        return points;
    }

    /// <summary>The spin button: taps on its round part; its pointer is a small trigger resting on the sector under
    /// it, with a body that never moves so the engine reports the contact.</summary>
    private static Template BotonT() => new("Boton", () =>
    {
        var button = Ui.Picture("Boton", BotonGirar, BotonEn);
        button.AddComponent(new CircleCollider2D(RadioRedondo) { offset = BotonRedondo });
        button.AddComponent(new CircleCollider2D(RadioPuntero) { offset = Puntero, isTrigger = true });
        button.AddComponent(new Body2D { isKinematic = true });
        button.AddComponent(new SoundPlayer());
        button.AddComponent(new presionaR { audios = [Sounds.Gato, Sounds.Perro, Sounds.Pato, Sounds.Vaca], giro = Sounds.RuletaGiro });
        return button;
    });
}
