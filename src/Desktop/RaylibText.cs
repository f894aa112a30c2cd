using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Hands the keyboard's typed characters, backspace and enter to the engine, once before each frame.</summary>
internal static class RaylibText
{
    public static void Feed(TextInput text)
    {
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= char.MaxValue) text.Char((char)c);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) text.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) text.Return();
    }
}
