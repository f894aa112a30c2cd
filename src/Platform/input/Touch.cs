using System.Numerics;

namespace Grelvin.Platform.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger (or the mouse as finger 0), in screen pixels with y up from the bottom-left corner.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
