namespace Grelvin.Tests.Activities;

/// <summary>The finishers play their activity to the result from a bare launch, with the home screen still up.</summary>
public class FinishTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_finisher_reaches_the_result_panel_from_a_bare_launch(int numero)
    {
        using var run = new GameRun();
        run.Do(() => run.Control.IniciarJuegos(numero, 0));
        run.Host.Step();
        Action<GameRun> finish = numero switch { 5 => Finish.Activity5, 7 => Finish.Activity7, _ => Finish.Activity8 };

        finish(run);

        Assert.True(run.Progreso.guardado.actividadNSuperada[numero - 1]);
    }
}
