/*
 * Start gives each piece a random speed, sway phase, column and height, and Update moves it every
 * frame from those values.
 */
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Shell;

/// <summary>A piece of confetti: falls with a sway and a spin, and starts again above the view once below it.</summary>
public sealed class Confeti : Behaviour
{
    public const float Arriba = 11.5f;
    public const float Abajo = -0.5f;
    public const float Ancho = 19.4f;

    public float velocidad = 1.5f;
    public float vaiven = 0.6f;
    public float giro = 120f;
    private float fase;
    private float x;

    public override void Start()
    {
        var random = Services.Random;
        // Replaces any speed set before Start; the full 12-unit fall then takes about 5.5 to 12
        // seconds.
        velocidad = random.Range(1.0f, 2.2f);
        fase = random.Range(0f, MathF.Tau);
        x = random.Range(0f, Ancho);
        var p = Transform.Position;
        Transform.Position = p with { X = x, Y = random.Range(Abajo, Arriba) };
    }

    public override void Update()
    {
        var dt = Time.deltaTime;
        fase += dt * 2f;
        var p = Transform.Position;
        var y = p.Y - velocidad * dt;
        if (y < Abajo) y = Arriba;
        // The sway is added to the fixed column x, not to the last position, so offsets never
        // build up into sideways drift.
        Transform.Position = p with { X = x + vaiven * MathF.Sin(fase), Y = y };
        Transform.localRotationZ += giro * dt;
    }
}
