namespace Grelvin.ChildSim;

/// <summary>A closed range of a quantity; a draw from it is uniform.</summary>
public readonly record struct Range(float Min, float Max)
{
    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();

    public static implicit operator Range((float min, float max) r) => new(r.min, r.max);
}
