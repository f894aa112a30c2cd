using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>The roulette: once the spin button is tapped it turns a fixed step every frame, and once braking begins
/// each frame's step is a little smaller, until it stops.</summary>
public sealed class ruletaM : Behaviour
{
    /// <summary>Degrees turned per frame at full speed; the turn is counted per frame, not per second.</summary>
    public const float Paso = 4f;
    /// <summary>How much smaller each braking frame's step is.</summary>
    public const float Frenado = 0.01f;

    public float velocidad;
    public float freno;
    public float qlt1;
    public bool detenida;
    /// <summary>The spin button of the running activity.</summary>
    public SceneObject boton => JuegoEnCurso.Manager(this).GetRequired<ManagerMini6>().bttn!;

    public override void Update()
    {
        var b = boton.GetRequired<presionaR>();
        if (b.pres) qlt1 = 1f;
        if (qlt1 != 1f || detenida) return;
        velocidad = velocidad - Paso + freno;
        Transform.localRotationZ = ZCuaternion(Transform.localRotationZ) - velocidad;
        if (!b.iniciarDetencion) return;
        freno += Frenado;
        if (freno < Paso) return;
        qlt1 = 0f;
        detenida = true;
        b.Detenida = true;
    }

    /// <summary>The z component of the unit quaternion of a rotation about z by the given degrees.</summary>
    public static float ZCuaternion(float grados) => MathF.Sin(grados * MathF.PI / 360f);

    /// <summary>Still again, ready for another spin; the wheel keeps the angle at which it stopped.</summary>
    public void reiniciar()
    {
        velocidad = 0f;
        freno = 0f;
        qlt1 = 0f;
        detenida = false;
    }
}
