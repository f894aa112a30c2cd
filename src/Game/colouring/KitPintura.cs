using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Colouring;

/// <summary>What the two painting activities share: the paint colour table and the place of the brush and of the
/// seven pots along the bottom strip.</summary>
public static class KitPintura
{
    public const int Botes = 7;

    /// <summary>The brush hangs over pot 0 here when it is made.</summary>
    public static readonly Vector3 BrochaEn = new(5.773f, 2.343f, Brocha.Z);
    /// <summary>The brush's place over pot 0 as it moves between pots (only its x and y are used).</summary>
    public static readonly Vector3 PosEntrada = new(5.773f, 2.343f, -5.1f);
    public const float PrimerBoteX = 5f;
    public const float PasoBotes = 1.5f;

    /// <summary>Paint number to colour; entry 4 is exactly 255/255, 235/255, 4/255.</summary>
    public static Color[] Colores() =>
    [
        new(0.635f, 0.878f, 0.407f),
        new(0.92f, 0.48f, 0.003f),
        new(0.435f, 0.831f, 0.87f),
        new(1f, 0f, 0f),
        new(1f, 235f / 255f, 4f / 255f),
        new(0.937f, 0.427f, 0.698f),
        new(0.403f, 0.282f, 0.133f),
    ];

    public static Vector3 Bote(int i) => new(PrimerBoteX + PasoBotes * i, ActivityTable.SlotY, ActivityTable.SlotZ);

    public static SceneObject ClonarBrocha(Scene scene, Template brocha) => scene.Clone(brocha, BrochaEn);

    /// <summary>Clones pot i at its place for every paint number, linked to the brush.</summary>
    public static void ClonarPinturas(Behaviour manager, Template pintura, SceneObject pincel, SceneObject?[] arreglo)
    {
        for (var i = 0; i < Botes; i++)
        {
            var bote = manager.Scene.Clone(pintura, Bote(i));
            var s = bote.GetRequired<SelecPintura>();
            s.tipo = i;
            s.brocha = pincel;
            arreglo[i] = bote;
        }
    }
}
