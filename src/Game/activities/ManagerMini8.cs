using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 8: nine objects in a night picture, each brought to life by a tap. It closes the last block, so
/// when its result first comes with every activity passed, the whole game is celebrated; played again after that, it
/// ends like any other activity.</summary>
public sealed class ManagerMini8 : Behaviour, IActividad
{
    /// <summary>The count that passes the activity: fixed, whatever the play area lists.</summary>
    public const int Objetos = 9;

    public required Template AreaJuego;
    public ControlGlobal control => Service<ControlGlobal>();
    /// <summary>The end-of-game celebration, shown over the result panel.</summary>
    public required Template Celebracion;
    private SceneObject? areaJ;
    private SceneObject? fiesta;
    /// <summary>Every activity was already passed when the child opened this one: the game was celebrated before.</summary>
    private bool yaCompleto;
    public CicloActividad ciclo { get; }

    public ManagerMini8()
    {
        ciclo = CicloActividad.De(this, 8);
        ciclo.trasResultado = celebrar;
    }

    /// <summary>The cloned play area.</summary>
    public SceneObject? Area => areaJ;

    public override void Start()
    {
        yaCompleto = control.guardado.actividadNSuperada.All(superada => superada);
        inicializar();
    }

    public void inicializar()
    {
        areaJ = ciclo.ClonarArea(AreaJuego);
    }

    public void Evaluar()
    {
        var vivos = areaJ?.GetRequired<areaMini8>().arregloZonas.Count(o => o.GetRequired<ObjetoAnimado>().activado) ?? 0;
        ciclo.Contar(vivos, Objetos);
    }

    /// <summary>Finishing the last activity with all eight passed, for the first time, is the end of the game.</summary>
    private void celebrar()
    {
        if (yaCompleto || !control.guardado.actividadNSuperada.All(superada => superada) || fiesta is { Exists: true }) return;
        fiesta = Scene.Clone(Celebracion);
    }

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        ciclo.Destruir(areaJ);
        inicializar();
    }

    public void cerrarMini() => ciclo.Destruir(areaJ, fiesta, SceneObject);
}
