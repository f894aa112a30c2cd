using Grelvin.Game.Progress;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>End pass zone: a little way before the end of the line, a child of the end marker.</summary>
public sealed class pasaFinal : Behaviour
{
    public SceneObject? puntoFinal;
    /// <summary>The board's object, through the end marker this zone hangs from.</summary>
    public SceneObject pizarron => Fin.Board.SceneObject;
    private bool band;

    public override void OnPointerOver()
    {
        if (!pizarron.GetRequired<PizarronComp>().bandPresionado || band) return;
        band = true;
        var fin = Fin;
        fin.intento.bandPunto2 = true;
        SceneObject.GetRequired<CircleCollider2D>().enabled = false;
        if (Service<Progreso>().dificultad.ZonaFinTrasInicio && !fin.intento.calificada) fin.escuchar();
    }

    private evaluaLinea2 Fin => Transform.Parent!.SceneObject.GetRequired<evaluaLinea2>();

    public void Reiniciar() => Scene.Destroy(SceneObject);
}
