using Grelvin.Platform.Input;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Keeps the keyboard's typed characters, backspaces and enters in the order they came, and hands them to
/// the engine once before each frame. Raylib empties its character queue and forgets key presses at every read of
/// input events, and the host reads many times between two frames, so each read is kept here (<see cref="Read"/>).</summary>
internal sealed class RaylibText
{
    private readonly Queue<char> typed = new();

    /// <summary>Call after every read of input events.</summary>
    public void Read()
    {
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= char.MaxValue) typed.Enqueue((char)c);
        }
        // The queue of pressed keys, not the key states: a key pressed and let go within one read is still seen.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Backspace) typed.Enqueue(TextInput.BackspaceKey);
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) typed.Enqueue(TextInput.EnterKey);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Enqueue(TextInput.BackspaceKey);
    }

    /// <summary>Everything kept since the last frame, in order, for the coming one.</summary>
    public void Feed(TextInput text)
    {
        while (typed.TryDequeue(out var c))
        {
            if (c == TextInput.BackspaceKey) text.Backspace();
            else if (c == TextInput.EnterKey) text.Return();
            else text.Char(c);
        }
    }
}
