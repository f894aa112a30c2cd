/*
 * Supplies the window tests with an engine, a few pictures made from SVG text, and helpers to
 * place objects and check colours. A test creates the scene, adds sprites or strips, has the
 * engine drawn elsewhere, then passes the image to At and the colour to AssertColour. The scene
 * owns its host and a temporary data folder, so it must be disposed.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Desktop;

/// <summary>A small hand-made scene on a headless engine whose screen is the Raylib window, with plain-colour
/// pictures, and a way to look up the pixel under a world point of a drawn image.</summary>
internal sealed class DrawScene : IDisposable
{
    public static readonly (byte r, byte g, byte b) Background = (0xFF, 0xF9, 0xEE);
    public static readonly (byte r, byte g, byte b) Bars = (0xE9, 0xE3, 0xF3);

    /// <summary>
    /// Created before the constructor's body runs, so the host finds it in place; its unique name
    /// keeps scenes apart.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-desktop-");

    public DrawScene()
    {
        Host = new HeadlessHost(folder.FullName, screen: new RaylibScreen());
        Engine.Camera.pixelWidth = RaylibHost.DefaultWidth;
        Engine.Camera.pixelHeight = RaylibHost.DefaultHeight;
        foreach (var (id, hex) in new[] { ("red", "#FF0000"), ("green", "#00C000"), ("blue", "#0000FF"), ("white", "#FFFFFF") })
        {
            // Registered as a function, so the SVG text is built when the picture is asked for.
            Engine.Pictures.Register(id, () => Plain(hex));
        }
        // Blue on its left quarter, green elsewhere: shows flips and turns.
        Engine.Pictures.Register("duo", () =>
            "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='10'>" +
            "<rect width='40' height='10' fill='#00C000'/><rect width='10' height='10' fill='#0000FF'/></svg>");
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public IReadOnlyList<string> Log => Host.Log;

    /// <summary>
    /// The rectangle fills the whole picture, so a sprite has this one colour at whatever size it
    /// is drawn.
    /// </summary>
    public static string Plain(string hex) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect width='10' height='10' fill='{hex}'/></svg>";

    public SceneObject Add(string name, Vector3 at, params Component[] components)
    {
        var o = new SceneObject(name);
        o.Transform.localPosition = at;
        // Components go on before the object joins the scene, so it enters complete.
        foreach (var c in components) o.AddComponent(c);
        Engine.Scene.Add(o);
        return o;
    }

    public SpriteDisplay Sprite(string id, Vector3 at, float width, float height) =>
        Add(id, at, new SpriteDisplay(new Sprite(id, width, height))).GetRequired<SpriteDisplay>();

    public LineStrip Strip(Color color, float width, params Vector3[] points)
    {
        var strip = new LineStrip { width = width };
        strip.SetColors(color, color);
        // The count comes first, so that each index set below lies within the strip.
        strip.positionCount = points.Length;
        for (var i = 0; i < points.Length; i++) strip.SetPosition(i, points[i]);
        // Placed at the origin, which makes the given points world positions.
        Add("strip", Vector3.Zero, strip);
        return strip;
    }

    /// <summary>The pixel of a drawn image under a world point (the image's own size sets the camera's pixels).</summary>
    public (byte r, byte g, byte b) At(RgbImage image, float x, float y)
    {
        // A separate camera takes the image's size, leaving the engine's own pixel size untouched.
        var camera = new Camera
        {
            center = Engine.Camera.center,
            halfHeight = Engine.Camera.halfHeight,
            pixelWidth = image.Width,
            pixelHeight = image.Height,
        };
        var p = camera.WorldToScreen(new Vector3(x, y, 0f));
        // Screen y counts up from the bottom and image rows down from the top: in an image 720
        // high, y 0 is row 719. The point must lie in view, or the index falls outside the image.
        return image[(int)p.X, image.Height - 1 - (int)p.Y];
    }

    /// <summary>
    /// Each channel is judged alone: with a tolerance of 10, (245, 10, 0) still passes for (255, 0,
    /// 0).
    /// </summary>
    public static void AssertColour((byte r, byte g, byte b) expected, (byte r, byte g, byte b) actual, string where, int tolerance = 10)
    {
        var close = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance &&
                    Math.Abs(expected.b - actual.b) <= tolerance;
        Assert.True(close, $"{where}: expected {expected}, got {actual}");
    }

    public void Dispose()
    {
        // The host goes first, since the folder deleted next is the one it was given for its data.
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
