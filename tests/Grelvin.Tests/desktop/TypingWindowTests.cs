using System.Runtime.InteropServices;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Navigation;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class TypingWindowTests
{
    /// <summary>Presses keys on the X display as a keyboard does, from its own connection.</summary>
    private sealed class XKeyboard : IDisposable
    {
        private const ulong BackSpace = 0xff08;
        private const ulong Return = 0xff0d;
        private readonly IntPtr display = XOpenDisplay(null);

        public bool Open => display != IntPtr.Zero;

        /// <summary>One press and release per character ('\b' backspace, '\n' enter), a few milliseconds apart.</summary>
        public void Type(string text, int gapMs)
        {
            foreach (var c in text)
            {
                var keycode = XKeysymToKeycode(display, c switch { '\b' => BackSpace, '\n' => Return, _ => c });
                XTestFakeKeyEvent(display, keycode, true, 0);
                XTestFakeKeyEvent(display, keycode, false, 0);
                XFlush(display);
                Thread.Sleep(gapMs);
            }
        }

        public void Dispose()
        {
            if (Open) XCloseDisplay(display);
        }

        [DllImport("libX11.so.6")]
        private static extern IntPtr XOpenDisplay(string? name);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(IntPtr display);

        [DllImport("libX11.so.6")]
        private static extern byte XKeysymToKeycode(IntPtr display, ulong keysym);

        [DllImport("libX11.so.6")]
        private static extern int XFlush(IntPtr display);

        [DllImport("libXtst.so.6")]
        private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, bool isPress, ulong delay);
    }

    /// <summary>A grown-up types quicker than the frames come, and the window reads its input many times between two
    /// frames: every character still reaches the name, in order, up to its length; backspace takes the last one back
    /// and enter ends the typing.</summary>
    [KeyboardFact]
    public void A_name_typed_quickly_in_the_window_keeps_every_character_in_order() => RaylibWindow.Run(() =>
    {
        using var keyboard = new XKeyboard();
        Assert.True(keyboard.Open, "no X display to type on");
        using var scene = new DrawScene();
        var control = GameBoot.Build(scene.Engine);
        var host = new RaylibHost(scene.Engine);
        var page = scene.Engine.Scene.Find("panelAdultos")!.GetRequired<paginaAdultos>();
        scene.Engine.Invoke(() =>
        {
            page.abrir();
            page.editarNombre();
        });
        for (var i = 0; i < 10; i++) host.Step();

        var typing = Task.Run(() => keyboard.Type("abcdefghij klmnopqrstuvwxyz\b\n", gapMs: 3));
        while (!typing.IsCompleted) host.Step();
        for (var i = 0; i < 10; i++) host.Step();
        typing.Wait();

        Assert.Equal("abcdefghij klmnopqr", control.progreso.perfiles.Actual.nombre);
        Assert.False(page.escribiendo, "enter ends the typing");
    });
}
