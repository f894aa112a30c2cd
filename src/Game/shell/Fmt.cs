using System.Globalization;

namespace Grelvin.Game.Shell;

/// <summary>Numbers and flags in log lines, the same on every machine whatever its language settings.</summary>
public static class Fmt
{
    public static string F(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string B(bool value) => value ? "True" : "False";

    public static string V(System.Numerics.Vector2 v) => $"({F(v.X)}, {F(v.Y)})";

    public static string V(System.Numerics.Vector3 v) => $"({F(v.X)}, {F(v.Y)}, {F(v.Z)})";
}
