using System.Numerics;

namespace Grelvin.Game.Tracing;

/// <summary>
/// One line of a tracing level: where its start and end markers stand, the stroke measure of a perfect
/// trace and the half-widths of its 3-, 2- and 1-star bands around that measure.
/// </summary>
/// <param name="Small">Both markers of the line get the small collider.</param>
public sealed record LevelLine(
    Vector2 Start,
    Vector2 End,
    float OptimalMeasure,
    float Tolerance3,
    float Tolerance2,
    float Tolerance1,
    bool Small);
