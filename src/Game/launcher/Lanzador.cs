using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The games a child can open, by number: 0 the tracing game, 1 to 8 the activities. Each has its template
/// and the clone made from it last.</summary>
public sealed class Lanzador
{
    public const int Juegos = ActivityTable.Count + 1;

    public readonly Template[] plantillas = new Template[Juegos];
    /// <summary>The latest clone of each game; once that game closes it is a destroyed object, or null before any launch.</summary>
    public readonly SceneObject?[] vivos = new SceneObject?[Juegos];

    /// <summary>Clones a game and keeps it as that number's live game. The clone before it is not destroyed here:
    /// whoever launches has closed the game that ran.</summary>
    public SceneObject Lanzar(Scene scene, int mini) => vivos[mini] = scene.Clone(plantillas[mini], Vector3.Zero);

    /// <summary>The manager of a live activity, or null when that activity is not running.</summary>
    public IActividad? actividadViva(int numero) =>
        numero is >= 1 and < Juegos && vivos[numero] is { Exists: true } juego ? juego.GetComponent<IActividad>() : null;
}
