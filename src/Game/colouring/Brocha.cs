using System.Numerics;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Colouring;

/// <summary>The brush over the selected pot; its paint drop shows the selected paint.</summary>
public sealed class Brocha : Behaviour
{
    /// <summary>Depth of the brush: in front of the drawing, the strip and the pots, behind the panels.</summary>
    public const float Z = -5f;

    public Color[] colores = [];
    public SpriteDisplay? gotaSR;
    public float difX = KitPintura.PasoBotes;
    public Vector3 posEntrada = KitPintura.PosEntrada;
    public required SceneObject gota;

    public override void Start()
    {
        colores = KitPintura.Colores();
        gotaSR = gota.GetComponentInChildren<SpriteDisplay>();
        if (gotaSR != null) gotaSR.color = colores[0];
    }

    public void cambiarColor(int numero)
    {
        Log("n:  " + numero);
        if (gotaSR != null) gotaSR.color = colores[numero];
        Transform.Position = new Vector3(posEntrada.X + difX * numero, posEntrada.Y, Z);
    }
}
