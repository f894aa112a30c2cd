namespace Grelvin.Tests.Activities;

/// <summary>Opens an activity the way a child reaches it: the record has its block's six levels passed, and the
/// child goes from the home screen through the blocks to the tree and taps the activity sphere.</summary>
internal static class OpenActivity
{
    public static void FromMap(GameRun run, int numero)
    {
        var record = run.Progreso.guardado;
        var bloque = numero - 1;
        record.nivelesSuperados = 6 * numero;
        for (var n = 0; n < 6 * numero; n++) record.estrellasPorNivel[n] = 2;
        for (var a = 0; a < bloque; a++) record.actividadNSuperada[a] = true;
        record.BloqueSiguiente = bloque;
        var screens = new Screens(run);
        screens.ToTree(bloque);
        screens.Host.Tap(screens.ActivitySphere.SceneObject);
        Assert.True(run.Lanzador.actividadViva(numero) != null, $"activity {numero} did not open");
    }
}
