using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Erase-progress button: asks first.</summary>
public sealed class borrarPartida : Behaviour
{

    public void reiniciarPartida() => Service<Pantallas>().Abrir(Aviso.Borrar);
}
