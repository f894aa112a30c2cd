using Grelvin.Game.Activities;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

internal static partial class Finish
{
    /// <summary>Taps every object the play area lists, then waits for them to come alive and for the result.</summary>
    public static void Activity8(GameRun run)
    {
        foreach (var objeto in NightObjects(run)) TapVisible(run, objeto);
        run.Host.RunFor(ObjetoAnimado.Espera);
        RunUntilResult(run);
    }

    public static SceneObject[] NightObjects(GameRun run) =>
        run.Lanzador.vivos[8]!.GetRequired<ManagerMini8>().Area!.GetRequired<areaMini8>().arregloZonas;
}
