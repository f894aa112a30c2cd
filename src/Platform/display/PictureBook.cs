using Grelvin.Platform.Services;

namespace Grelvin.Platform.Display;

/// <summary>Where the pictures come from: each id gives its SVG text on demand, or is a picture the game made while
/// running (a captured screen), drawn pixel for pixel. Headless runs never draw either; they only hold them.</summary>
public sealed class PictureBook
{
    private readonly Dictionary<string, Func<string>> sources = new();
    private readonly Dictionary<string, RgbImage> images = new();

    public void Register(string id, Func<string> svg) => sources[id] = svg;

    /// <summary>A picture made at run time. Hosts keep what they drew of an id, so a new picture takes a new id.</summary>
    public void Register(string id, RgbImage image) => images[id] = image;

    /// <summary>Lets go of a picture made at run time once nothing shows it any more.</summary>
    public void Forget(string id) => images.Remove(id);

    public bool Contains(string id) => sources.ContainsKey(id) || images.ContainsKey(id);

    /// <summary>The ids of the SVG pictures.</summary>
    public IEnumerable<string> Ids => sources.Keys;

    /// <summary>The SVG text of a picture, or null for an id nobody registered as SVG.</summary>
    public string? Svg(string id) => sources.TryGetValue(id, out var source) ? source() : null;

    /// <summary>A picture made at run time, or null.</summary>
    public RgbImage? Image(string id) => images.GetValueOrDefault(id);
}
