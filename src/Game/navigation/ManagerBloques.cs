using Grelvin.Game.Progress;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Builds and tears down the block screen: the block sphere and the block carousel.</summary>
public sealed class ManagerBloques : Behaviour
{
    public required Template arbol;
    public required Template slider;
    public SceneObject? ar;
    public SceneObject? sld;
    public bool regresoNivel;
    public int nivelR;

    public override void Start() => Construir();

    /// <summary>Builds the screen anew from the progress as it is now (after progress was erased, say).</summary>
    public void refrescar()
    {
        Scene.Destroy(ar);
        Scene.Destroy(sld);
        regresoNivel = false;
        Construir();
    }

    private void Construir()
    {
        ar = Scene.Clone(arbol);
        var siguiente = Service<Progreso>().guardado.BloqueSiguiente;
        ar.GetRequired<arbolMain>().cambiarEsfera(siguiente);
        sld = Scene.Clone(slider);
        var carousel = sld.GetRequired<compSlider>();
        carousel.numero = regresoNivel ? nivelR : siguiente;
    }

    public void cambiarMenu()
    {
        Scene.Destroy(ar);
        Scene.Destroy(sld);
        Scene.Destroy(SceneObject);
    }
}
