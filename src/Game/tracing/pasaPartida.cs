using Grelvin.Game.Progress;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>Start pass zone: a little way along the line; a stroke must cross it to be rated.</summary>
public sealed class pasaPartida : Behaviour
{
    /// <summary>The line's end marker, and the board, through the start marker this zone hangs from.</summary>
    public SceneObject puntoFinal => Inicio.puntoFinal;
    public int numero;
    private bool band;
    public PizarronComp pizarron => Inicio.Board;

    private evaluaLinea1 Inicio => Transform.Parent!.SceneObject.GetRequired<evaluaLinea1>();

    public override void OnPointerOver()
    {
        if (!pizarron.bandPresionado || band) return;
        band = true;
        var fin = puntoFinal.GetRequired<evaluaLinea2>();
        fin.intento.bandPunto1 = true;
        SceneObject.GetRequired<CircleCollider2D>().enabled = false;
        // Laid once the start zone is passed, the end zone counts for a quick finger before the end marker opens,
        // and a stroke from the end backwards has passed its place before it exists.
        if (Service<Progreso>().dificultad.ZonaFinTrasInicio) fin.ponerZonaFin();
    }

    public void Reiniciar() => Scene.Destroy(SceneObject);
}
