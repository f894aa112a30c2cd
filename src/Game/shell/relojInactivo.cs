using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Shell;

/// <summary>
/// The one clock for idle motion: seconds since the last touch. Drifting clouds, blinks, the turning sun and the
/// pulsing cues all stand still once it passes <see cref="Limite"/>, so a game left open draws nothing new, and
/// they wake on the next touch.
/// </summary>
public sealed class relojInactivo : Behaviour
{
    public const float Limite = 15f;

    public float sinToque;

    /// <summary>A touch this frame counts even before this clock's own step has run.</summary>
    public bool Despierto => sinToque < Limite || Tocando;

    private bool Tocando => Input.PointerHeld || Input.PointerPressedThisFrame || Input.PointerReleasedThisFrame;

    public override void Update()
    {
        if (Tocando) sinToque = 0f;
        else sinToque += Time.unscaledDeltaTime;
    }

    /// <summary>The scene's clock; a scene without one never settles.</summary>
    public static bool DespiertoEn(Scene scene, ref relojInactivo? cache)
    {
        if (cache is not { SceneObject.Exists: true }) cache = scene.FindAll<relojInactivo>().FirstOrDefault();
        return cache?.Despierto ?? true;
    }
}
