using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The sun's rays turning slowly; still when the game idles.</summary>
public sealed class solGirando : Behaviour
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float velocidad = 6f;

    private relojInactivo? reloj;

    public override void Update()
    {
        if (!relojInactivo.DespiertoEn(Scene, ref reloj)) return;
        Transform.localRotationZ = (Transform.localRotationZ - velocidad * Time.deltaTime) % 360f;
    }
}
