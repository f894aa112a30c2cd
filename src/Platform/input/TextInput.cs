namespace Grelvin.Platform;

/// <summary>What was typed on the keyboard this frame, for the few places a grown-up types (a child's name).</summary>
public sealed class TextInput
{
    private readonly System.Text.StringBuilder typed = new();

    /// <summary>Printable characters typed this frame, in order.</summary>
    public string Typed => typed.ToString();
    public int Backspaces { get; private set; }
    public bool Enter { get; private set; }

    /// <summary>Host call, before the frame: one typed character (control characters are ignored).</summary>
    public void Char(char c)
    {
        if (!char.IsControl(c)) typed.Append(c);
    }

    public void Backspace() => Backspaces++;

    public void Return() => Enter = true;

    internal void EndFrame()
    {
        typed.Clear();
        Backspaces = 0;
        Enter = false;
    }
}
