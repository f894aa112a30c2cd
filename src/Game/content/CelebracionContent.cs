using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The end-of-game celebration's template: the party background (which catches every tap), the hopping
/// cricket, the cup, the 48 level drawings in rows of twelve (two blocks a row) with their stars, and confetti.</summary>
public static class CelebracionContent
{
    public static readonly Sprite Fondo = new("fiesta_fondo", 19.6f, 11f);
    public static readonly Sprite Trofeo = new("trofeo", 2.6f, 3.0f);
    public static Sprite Confeti(int k) => new($"confeti_{k}", 0.4f, 0.4f);

    public static readonly SoundClip Fiesta = new("fiesta");

    /// <summary>In front of the panels and buttons, behind the capture flash.</summary>
    public static readonly Vector3 Lugar = new(9.7f, 5.5f, -9.2f);

    private const int PorFila = 12;
    private const float PasoX = 1.1f;
    /// <summary>The drawings sit small on light discs, between the balloons at the sides.</summary>
    private const float EscalaMiniatura = 0.68f;
    /// <summary>The extra gap between the two blocks of a row.</summary>
    private const float HuecoBloques = 0.3f;
    private const float PasoY = 1.95f;
    /// <summary>Height of the top row's drawings, relative to the centre of the view.</summary>
    private const float PrimeraFila = 1.55f;
    private const float BajoMiniatura = -0.95f;
    private const float PasoEstrella = 0.6f;
    private const float EscalaEstrella = 0.9f;
    private const int Confetis = 28;

    public static Template Celebracion() => new("Celebracion", () =>
    {
        var root = Ui.Picture("Celebracion", Fondo, Lugar);
        root.AddComponent(new BoxCollider2D(new Vector2(Fondo.width, Fondo.height)));
        root.AddComponent(new SoundPlayer { clip = Fiesta });

        var grillo = root.AddChild(Ui.Picture("grillo", Pictures.Figura, new Vector3(-5.6f, 3.75f, -0.1f)));
        grillo.Transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        grillo.AddComponent(new Animation { hop = 0.4f, period = 0.55f });
        var trofeo = root.AddChild(Ui.Picture("trofeo", Trofeo, new Vector3(0f, 3.7f, -0.1f)));
        trofeo.Transform.localScale = new Vector3(0.8f, 0.8f, 1f);

        var estrellas = new SpriteDisplay[3 * SAVE.Niveles];
        for (var n = 0; n < SAVE.Niveles; n++)
        {
            var (fila, columna) = (n / PorFila, n % PorFila);
            var x = (columna - (PorFila - 1) / 2f) * PasoX + (columna < PorFila / 2 ? -HuecoBloques : HuecoBloques) / 2f;
            var disco = root.AddChild(Ui.Picture($"disco{n + 1}", Pictures.EsferaSuperada, new Vector3(x, PrimeraFila - fila * PasoY, -0.08f)));
            disco.Transform.localScale = new Vector3(EscalaMiniatura * 0.85f, EscalaMiniatura * 0.85f, 1f);
            var miniatura = root.AddChild(Ui.Picture($"miniatura{n + 1}", Pictures.Miniatura(n + 1), new Vector3(x, PrimeraFila - fila * PasoY, -0.1f)));
            miniatura.Transform.localScale = new Vector3(EscalaMiniatura, EscalaMiniatura, 1f);
            for (var e = 0; e < 3; e++)
            {
                var estrella = miniatura.AddChild(Ui.Picture($"estrella{e + 1}", Pictures.EstrellaMiniLlena, new Vector3((e - 1) * PasoEstrella, BajoMiniatura, -0.05f)));
                estrella.Transform.localScale = new Vector3(EscalaEstrella, EscalaEstrella, 1f);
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
