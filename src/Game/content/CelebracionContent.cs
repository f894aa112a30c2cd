using System.Numerics;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content;

/// <summary>The end-of-game celebration's template: the party background (which catches every tap), the hopping
/// cricket, the cup, the 48 level drawings in rows of twelve (two blocks a row), each inside a gold ring with its stars
/// centred under it, and confetti. The grid keeps clear of the balloons, the cup and the cricket.</summary>
public static class CelebracionContent
{
    public static readonly Sprite Fondo = new("fiesta_fondo", 19.6f, 11f);
    public static readonly Sprite Trofeo = new("trofeo", 2.6f, 3.0f);
    public static Sprite Confeti(int k) => new($"confeti_{k}", 0.4f, 0.4f);

    /// <summary>In front of the panels and buttons, behind the capture flash.</summary>
    public static readonly Vector3 Lugar = new(9.7f, 5.5f, -9.2f);

    private const int PorFila = 12;
    private const float PasoX = 0.92f;
    /// <summary>The extra gap between the two blocks of a row.</summary>
    private const float HuecoBloques = 0.36f;
    private const float PasoY = 1.85f;
    /// <summary>Height of the top row's medallions, relative to the centre of the view.</summary>
    private const float PrimeraFila = 1.75f;
    /// <summary>A medallion: the gold ring, with the level's drawing inside its opening.</summary>
    public const float Medallon = 0.86f;
    /// <summary>The drawing's side: its square, shrunk by the thumbnail's own margin, fits inside the ring's opening.</summary>
    public const float Miniatura = 0.46f;
    /// <summary>The ring's opening, as a share of the medallion's half width: inside the gold band's dark edge.</summary>
    public const float Abertura = 0.74f;
    /// <summary>The star row, centred under its medallion, no wider than one column.</summary>
    public const float BajoMedallon = -0.62f;
    public const float PasoEstrella = 0.27f;
    public const float Estrella = 0.27f;
    private const int Confetis = 28;

    /// <summary>The room the grid keeps to, relative to the middle of the view: between the balloons at the sides,
    /// under the cup and the cricket.</summary>
    public static readonly (Vector2 min, Vector2 max) Rejilla = (new Vector2(-5.8f, -5.4f), new Vector2(5.8f, 2.35f));

    /// <summary>Where level <paramref name="n"/>'s medallion sits (0-based), relative to the middle of the view.</summary>
    public static Vector2 LugarMedallon(int n)
    {
        var (fila, columna) = (n / PorFila, n % PorFila);
        var x = (columna - (PorFila - 1) / 2f) * PasoX + (columna < PorFila / 2 ? -HuecoBloques : HuecoBloques) / 2f;
        return new Vector2(x, PrimeraFila - fila * PasoY);
    }

    /// <summary>Where star <paramref name="e"/> of a row of <paramref name="ganadas"/> sits under its medallion: the
    /// earned stars are centred, whatever their number.</summary>
    public static Vector2 LugarEstrella(int e, int ganadas) => new((e - (ganadas - 1) / 2f) * PasoEstrella, BajoMedallon);

    public static Template Celebracion() => new("Celebracion", () =>
    {
        var root = Ui.Picture("Celebracion", Fondo, Lugar);
        root.AddComponent(new BoxCollider2D(new Vector2(Fondo.width, Fondo.height)));
        root.AddComponent(new SoundPlayer { clip = Sounds.Fiesta });

        var grillo = root.AddChild(Ui.Picture("grillo", Pictures.Figura, new Vector3(-5.6f, 3.75f, -0.1f)));
        grillo.Transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        grillo.AddComponent(new Animation { hop = 0.4f, period = 0.55f });
        var trofeo = root.AddChild(Ui.Picture("trofeo", Trofeo, new Vector3(0f, 3.7f, -0.1f)));
        trofeo.Transform.localScale = new Vector3(0.8f, 0.8f, 1f);

        var estrellas = new SpriteDisplay[3 * SAVE.Niveles];
        for (var n = 0; n < SAVE.Niveles; n++)
        {
            var lugar = LugarMedallon(n);
            var disco = root.AddChild(Ui.Picture($"disco{n + 1}", new Sprite(Pictures.EsferaSuperada.id, Medallon, Medallon), new Vector3(lugar, -0.08f)));
            root.AddChild(Ui.Picture($"miniatura{n + 1}", new Sprite(Pictures.Miniatura(n + 1).id, Miniatura, Miniatura), new Vector3(lugar, -0.1f)));
            for (var e = 0; e < 3; e++)
            {
                var estrella = disco.AddChild(Ui.Picture($"estrella{e + 1}", new Sprite(Pictures.EstrellaMiniLlena.id, Estrella, Estrella), new Vector3(LugarEstrella(e, 3), Grelvin.Game.Shell.Celebracion.EstrellaZ)));
                estrellas[3 * n + e] = estrella.GetRequired<SpriteDisplay>();
            }
        }

        for (var k = 0; k < Confetis; k++)
        {
            var pieza = root.AddChild(Ui.Picture($"confeti{k}", Confeti(k % 4), new Vector3(0f, 0f, -0.3f)));
            pieza.AddComponent(new Confeti());
        }
        root.AddComponent(new Celebracion { estrellas = estrellas });
        return root;
    });
}
