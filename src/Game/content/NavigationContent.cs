/*
 * Builds the two screens of the level map as templates, each wrapping a function that assembles
 * scene objects and wires them together. ManagerBloques and ManagerNiveles are the entry points;
 * their builders make a bare object whose manager component is handed further templates, for the
 * block sphere and carousel or for the level tree. The private helpers build children first, then
 * pass references to them into the behaviour that drives them, so a behaviour's arrays and the
 * objects built here must stay in step. Child positions are relative to their parent, and a
 * smaller z lies nearer the viewer.
 */
using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The level map's templates: the block screen (sphere and carousel) and the level tree of a block.</summary>
public static class NavigationContent
{
    /// <summary>
    /// Shared depth of the block sphere, the carousel and the tree; the small z values given to
    /// their children are offsets from it.
    /// </summary>
    private const float PageZ = -6f;
    private const float CarouselY = 5.6f;

    /// <summary>Where the six level spheres and the activity sphere of a tree stand: a path rising to the right.</summary>
    public static readonly Vector2[] TreeSpots =
    {
        new(3.2f, 2.9f), new(5.9f, 4.6f), new(8.5f, 3.4f), new(11.0f, 5.2f), new(13.4f, 4.0f), new(15.6f, 5.9f),
        new(17.2f, 8.2f),
    };

    public static Template ManagerBloques() => new("ManagerBloques", () =>
    {
        var o = new SceneObject("ManagerBloques");
        o.AddComponent(new ManagerBloques { arbol = ArbolMain(), slider = Slider() });
        return o;
    });

    public static Template ManagerNiveles() => new("ManagerNiveles", () =>
    {
        var o = new SceneObject("ManagerNiveles");
        o.AddComponent(new ManagerNiveles { arbol = ArbolNiveles() });
        return o;
    });

    private static Template ArbolMain() => new("arbolMain", () =>
    {
        // The ring is the parent and the front layer: the block's picture sits 0.05 behind it and
        // the ribbon 0.1 behind, so the ring's band covers their edges.
        var ring = Ui.Picture("arbolMain", Pictures.EsferaSuperada, new Vector3(4.1f, 9.7f, PageZ));
        ring.Transform.localScale = new Vector3(1.1f, 1.1f, 1f);
        ring.AddChild(Ui.Picture("cintaMedalla", Pictures.CintaMedalla, new Vector3(0f, -1.05f, 0.1f)));
        var picture = ring.AddChild(Ui.Picture("esferaBloque", Pictures.Bloque(0), new Vector3(0f, 0f, 0.05f)));
        picture.Transform.localScale = new Vector3(0.38f, 0.38f, 1f);
        ring.AddComponent(new arbolMain
        {
            spEsferas = Enumerable.Range(0, 8).Select(Pictures.Bloque).ToArray(),
            esfera = picture.GetRequired<SpriteDisplay>(),
        });
        return ring;
    });

    private static Template Slider() => new("slider", () =>
    {
        var root = new SceneObject("slider");
        root.Transform.localPosition = new Vector3(9.7f, CarouselY, PageZ);
        // Created here but attached only after slides and puntos are filled, so it joins the
        // object with both arrays complete.
        var carousel = new compSlider();
        root.AddComponent(new SoundPlayer { clip = Sounds.Pagina });
        var pages = new SceneObject[8];
        var dots = new SceneObject[8];
        for (var b = 0; b < 8; b++)
        {
            pages[b] = root.AddChild(Page(b));
            // Dots are not added to the root here; they go under the "puntos" group below, which
            // places the whole row 3.55 under the carousel's centre.
            dots[b] = Dot(b);
        }
        root.AddChild(Ui.Group("puntos", new Vector3(0f, -3.55f, 0f), dots));
        // Behind the pages, as tall as they are and across the whole view: a swipe beside the front page pages too.
        var banda = root.AddChild(new SceneObject("bandaCarrusel"));
        // The -0.3 matches the pages' colliders: a page stands at 0.3 and its collider is offset
        // by -0.6. Change one and the band no longer lines up with them.
        banda.Transform.localPosition = new Vector3(0f, -0.3f, 0.1f);
        banda.AddComponent(new BoxCollider2D(new Vector2(19.6f, 6.4f)));
        banda.AddComponent(new bandaCarrusel());
        carousel.slides = pages;
        carousel.puntos = dots;
        root.AddComponent(carousel);
        // The editor state for block 0: its page in front, only its collider on, its dot lit.
        for (var b = 1; b < 8; b++) pages[b].GetRequired<BoxCollider2D>().enabled = false;
        dots[0].GetRequired<puntoSlider>().iluminado = true;
        return root;
    });

    private static SceneObject Page(int b)
    {
        // Pages start side by side, one Paso apart, with page 0 in the middle: page 3 stands three
        // steps to the right.
        var page = Ui.Picture($"slide{b}", Pictures.Bloque(b), new Vector3(compSlider.Paso * b, 0.3f, 0f));
        // Shifted down so the touch area, from -3.8 to 2.6 around the page's centre, also takes in
        // the counter at -2.75.
        page.AddComponent(new BoxCollider2D(new Vector2(5.6f, 6.4f)) { offset = new Vector2(0f, -0.6f) });
        var medalla = page.AddChild(Ui.Picture("medalla", Pictures.Medalla, new Vector3(1.8f, 1.7f, -0.2f)));
        var contador = page.AddChild(Ui.Picture("contador", Pictures.Contador(0), new Vector3(0f, -2.75f, -0.1f)));
        var candado = page.AddChild(Ui.Picture("candado", Pictures.Candado, new Vector3(0f, -0.2f, -0.2f)));
        page.AddComponent(new sliderInd
        {
            medalla = medalla.GetRequired<SpriteDisplay>(),
            numero = b,
            numeros = Enumerable.Range(0, 7).Select(Pictures.Contador).ToArray(),
            spNumeros = contador.GetRequired<SpriteDisplay>(),
            candado = candado.GetRequired<SpriteDisplay>(),
        });
        return page;
    }

    private static SceneObject Dot(int b)
    {
        // Subtracting 3.5 centres the eight dots: they run from -2.625 for dot 0 to 2.625 for dot
        // 7.
        var dot = Ui.Picture($"punto{b}", Pictures.PuntoOff, new Vector3((b - 3.5f) * 0.75f, 0f, 0f));
        dot.AddComponent(new puntoSlider { numero = b, sprites = new[] { Pictures.PuntoOff, Pictures.PuntoOn } });
        return dot;
    }

    private static Template ArbolNiveles() => new("arbolNiveles", () =>
    {
        var root = new SceneObject("arbolNiveles");
        root.Transform.localPosition = new Vector3(0f, 0f, PageZ);
        var hojas = new SceneObject[6];
        for (var i = 0; i < 6; i++) hojas[i] = root.AddChild(LevelSphere(i));
        var actividad = root.AddChild(ActivitySphere());
        // A flat list of seven pictures per block, six levels and then the activity, so block b
        // starts at index 7b. For b = 2, levels 13 to 18 take indices 14 to 19 and activity 3
        // takes index 20. Readers of the list depend on this order.
        var dibujos = new List<Sprite>();
        for (var b = 0; b < 8; b++)
        {
            for (var i = 1; i <= 6; i++) dibujos.Add(Pictures.Miniatura(6 * b + i));
            dibujos.Add(Pictures.Actividad(b + 1));
        }
        root.AddComponent(new arbolNiveles { hojas = hojas, hActividad = actividad, dibujos = dibujos.ToArray() });
        return root;
    });

    private static SceneObject LevelSphere(int i)
    {
        var sphere = Ui.Picture($"esfera{i + 1}", Pictures.EsferaBloqueada, new Vector3(TreeSpots[i], 0f));
        sphere.AddComponent(new CircleCollider2D(0.95f));
        sphere.AddChild(Ui.Picture("base", Pictures.EsferaNivel, new Vector3(0f, 0f, 0.05f)));
        var texto = sphere.AddChild(new SceneObject("texto"));
        texto.Transform.localPosition = new Vector3(0f, 0f, -0.1f);
        texto.AddComponent(new TextLabel("", 0.9f) { color = Color.Hex("#3b2a4a"), visible = false });
        var stars = new SceneObject[3];
        for (var j = 0; j < 3; j++)
        {
            // The stars stand at x -0.62, 0 and 0.62, the middle one 0.12 lower so the row curves
            // under the sphere. They start hidden, like the label.
            stars[j] = sphere.AddChild(Ui.Picture($"marca{j + 1}", Pictures.EstrellaMiniVacia, new Vector3((j - 1) * 0.62f, -1.25f + (j == 1 ? -0.12f : 0f), -0.1f)));
            stars[j].GetRequired<SpriteDisplay>().visible = false;
        }
        // In spEstrellas even indices hold the empty star and odd ones the full star, three pairs
        // in all.
        sphere.AddComponent(new esferaNivel
        {
            estrellas = stars,
            spEstrellas = new[] { Pictures.EstrellaMiniVacia, Pictures.EstrellaMiniLlena, Pictures.EstrellaMiniVacia, Pictures.EstrellaMiniLlena, Pictures.EstrellaMiniVacia, Pictures.EstrellaMiniLlena },
            texto = texto,
        });
        Rechazo(sphere);
        return sphere;
    }

    /// <summary>A locked sphere answers a tap: it shakes with a soft "locked" sound.</summary>
    private static void Rechazo(SceneObject sphere)
    {
        sphere.AddComponent(new SoundPlayer { clip = Sounds.Candado, volume = 0.5f });
        sphere.AddComponent(new meneoEsfera());
    }

    private static SceneObject ActivitySphere()
    {
        // Takes the seventh and last spot of the path, after the six levels, with a larger touch
        // radius than theirs.
        var sphere = Ui.Picture("esferaActividad", Pictures.EsferaActividadBloqueada, new Vector3(TreeSpots[6], 0f));
        sphere.AddComponent(new CircleCollider2D(1.2f));
        sphere.AddChild(Ui.Picture("base", Pictures.EsferaActividad, new Vector3(0f, 0f, 0.05f)));
        // Despite its name this child is a star picture, not a label; it starts hidden and
        // esferaActiv holds the reference to it.
        var texto = sphere.AddChild(Ui.Picture("texto", Pictures.EstrellaMiniLlena, new Vector3(0.85f, 0.85f, -0.1f)));
        texto.Transform.localScale = new Vector3(1.4f, 1.4f, 1f);
        texto.GetRequired<SpriteDisplay>().visible = false;
        sphere.AddComponent(new esferaActiv { texto = texto });
        Rechazo(sphere);
        return sphere;
    }
}
