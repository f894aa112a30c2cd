using Grelvin.Game.Screens;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>No of the erase-progress dialog, and the close button of the locked-block notice.</summary>
public sealed class cancelarBorrar : Behaviour
{

    public void cancelar() => Service<Pantallas>().Cerrar(Aviso.Borrar);

    public void cancelar2()
    {
        var pantallas = Service<Pantallas>();
        pantallas.Cerrar(Aviso.Bloque);
        pantallas.controlBloque?.GetRequired<ManagerBloques>().sld?.GetRequired<compSlider>().desBloquear();
    }
}
