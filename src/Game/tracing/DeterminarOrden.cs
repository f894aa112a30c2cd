using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>Order checkpoint: the stroke must cross checkpoint 0 before checkpoint 1.</summary>
public sealed class DeterminarOrden : Behaviour
{
    public int orden;
    public SceneObject inicio = null!;
    private evaluaLinea1? control;
    /// <summary>The board, through the start marker that laid this checkpoint.</summary>
    public PizarronComp pizarron => inicio.GetRequired<evaluaLinea1>().Board;

    public override void Start() => control = inicio.GetRequired<evaluaLinea1>();

    public override void OnPointerEnter()
    {
        if (!pizarron.bandPresionado || control == null) return;
        if (orden == control.intento.orden) control.intento.orden += 1;
        else control.malOrden();
        Scene.Destroy(SceneObject);
    }
}
