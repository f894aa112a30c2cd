namespace Grelvin.Game.Tracing.Levels;

/// <summary>One piece of a drawn line: its knots as x, y pairs, joined by a smooth spline or by straight segments
/// (<see cref="LevelDrawings"/>).</summary>
public readonly record struct Piece(bool Smooth, float[] Knots);
