namespace Grelvin.ChildSim;

internal static class Gauss
{
    /// <summary>A standard normal draw (Box-Muller), so a seed gives the same value on every machine.</summary>
    public static float Next(Random random)
    {
        var u1 = 1.0 - random.NextDouble();
        var u2 = random.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2));
    }
}
