/*
 * Only opens the Borrar dialog through Pantallas; the progress is replaced in aceptarBorrar.
 */
using Grelvin.Game.Screens;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Erase-progress button: asks first.</summary>
public sealed class borrarPartida : Behaviour
{

    public void reiniciarPartida() => Service<Pantallas>().Abrir(Aviso.Borrar);
}
