/*
 * Gives the rest of the game a level record by its number. The list is built in a static
 * initializer, which reads each level class's Level property and passes the records through
 * LevelCheck.Load, and Of then only tests the number and indexes the result. Callers share the
 * same record objects.
 */
namespace Grelvin.Game.Tracing.Levels;

/// <summary>The 48 tracing levels in order, each from its own file, checked once when first read.</summary>
public static class LevelIndex
{
    /// <summary>
    /// Position is what Of looks up: level n sits at index n - 1, so Of(1) gives Nivel01.Level and
    /// Of(48) reads index 47. An entry added, dropped or swapped shifts what callers get. An
    /// exception from Load would surface as a TypeInitializationException.
    /// </summary>
    private static readonly IReadOnlyList<TracingLevel> All = LevelCheck.Load(
    [
        Nivel01.Level,
        Nivel02.Level,
        Nivel03.Level,
        Nivel04.Level,
        Nivel05.Level,
        Nivel06.Level,
        Nivel07.Level,
        Nivel08.Level,
        Nivel09.Level,
        Nivel10.Level,
        Nivel11.Level,
        Nivel12.Level,
        Nivel13.Level,
        Nivel14.Level,
        Nivel15.Level,
        Nivel16.Level,
        Nivel17.Level,
        Nivel18.Level,
        Nivel19.Level,
        Nivel20.Level,
        Nivel21.Level,
        Nivel22.Level,
        Nivel23.Level,
        Nivel24.Level,
        Nivel25.Level,
        Nivel26.Level,
        Nivel27.Level,
        Nivel28.Level,
        Nivel29.Level,
        Nivel30.Level,
        Nivel31.Level,
        Nivel32.Level,
        Nivel33.Level,
        Nivel34.Level,
        Nivel35.Level,
        Nivel36.Level,
        Nivel37.Level,
        Nivel38.Level,
        Nivel39.Level,
        Nivel40.Level,
        Nivel41.Level,
        Nivel42.Level,
        Nivel43.Level,
        Nivel44.Level,
        Nivel45.Level,
        Nivel46.Level,
        Nivel47.Level,
        Nivel48.Level,
    ]);

    /// <summary>The record of level <paramref name="nivel"/>, 1 to 48.</summary>
    public static TracingLevel Of(int nivel) =>
        LevelTable.IsLevel(nivel) ? All[nivel - 1] : throw new ArgumentOutOfRangeException(nameof(nivel), nivel, "Levels run from 1 to 48.");
}
