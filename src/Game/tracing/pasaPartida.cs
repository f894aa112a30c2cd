using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Start pass zone: a little way along the line; a stroke must cross it to be rated.</summary>
public sealed class pasaPartida : Behaviour
{
    public SceneObject puntoFinal = null!;
    public int numero;
    private bool band;
    public PizarronComp pizarron = null!;

    public override void OnPointerOver()
    {
        if (!pizarron.bandPresionado || band) return;
        band = true;
        puntoFinal.GetRequired<evaluaLinea2>().bandPunto1 = true;
        SceneObject.GetRequired<CircleCollider2D>().enabled = false;
    }

    public void Reiniciar() => Scene.Destroy(SceneObject);
}
