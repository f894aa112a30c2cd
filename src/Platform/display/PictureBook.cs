namespace Grelvin.Platform;

/// <summary>Where the pictures come from: each id gives its SVG text on demand. Headless runs never ask.</summary>
public sealed class PictureBook
{
    private readonly Dictionary<string, Func<string>> sources = new();

    public void Register(string id, Func<string> svg) => sources[id] = svg;

    public bool Contains(string id) => sources.ContainsKey(id);

    public IEnumerable<string> Ids => sources.Keys;

    /// <summary>The SVG text of a picture, or null for an id nobody registered.</summary>
    public string? Svg(string id) => sources.TryGetValue(id, out var source) ? source() : null;
}
