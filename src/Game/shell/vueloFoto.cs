using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;

namespace Grelvin.Game.Shell;

/// <summary>A kept picture's thumbnail: it shows a moment in the middle of the screen, then flies into the camera
/// button that took it, which bounces as it lands, so the child sees where the picture went. The engine holds the
/// picture only while it flies.</summary>
public sealed class vueloFoto : Behaviour
{
    public const float Quieta = 0.12f;
    public const float Vuelo = 0.45f;
    /// <summary>Its width on arrival beside the button's: it ends inside the button.</summary>
    public const float AnchoLlegada = 0.55f;
    /// <summary>The flight bows upwards a little and tilts, as a thrown card does.</summary>
    public const float Arco = 0.8f;
    public const float Giro = 10f;

    public required SceneObject destino;
    public required RgbImage foto;
    public string fotoId = "";
    private Vector3 desde;
    private float escalaLlegada;
    private float tiempo;

    public override void Awake() => Engine.Pictures.Register(fotoId, foto);

    public override void Start()
    {
        desde = Transform.Position;
        var ancho = SceneObject.GetRequired<SpriteDisplay>().sprite?.width ?? 1f;
        var boton = destino.GetComponent<UiButton>()?.image?.width ?? ancho;
        escalaLlegada = AnchoLlegada * boton / ancho;
    }

    public override void Update()
    {
        tiempo += Time.unscaledDeltaTime;
        var t = Math.Clamp((tiempo - Quieta) / Vuelo, 0f, 1f);
        // Slow to leave, quick into the button.
        var e = t * t;
        var hasta = destino.Transform.Position;
        var p = Vector3.Lerp(desde, new Vector3(hasta.X, hasta.Y, desde.Z), e);
        Transform.Position = p + new Vector3(0f, Arco * MathF.Sin(MathF.PI * t), 0f);
        var s = 1f + (escalaLlegada - 1f) * e;
        Transform.localScale = new Vector3(s, s, 1f);
        Transform.localRotationZ = Giro * MathF.Sin(MathF.PI * t);
        if (t < 1f) return;
        SceneObject.Hide();
        destino.GetComponent<botonPulsar>()?.rebotar();
        Engine.Pictures.Forget(fotoId);
        Scene.Destroy(SceneObject);
    }
}
