namespace Grelvin.Platform.Input;

/// <summary>What was typed on the keyboard this frame, for the few places a grown-up types (a child's name).</summary>
public sealed class TextInput
{
    public const char BackspaceKey = '\b';
    public const char EnterKey = '\n';

    private readonly System.Text.StringBuilder keys = new();

    /// <summary>Everything typed this frame, in the order it was typed: printable characters,
    /// <see cref="BackspaceKey"/> for a backspace and <see cref="EnterKey"/> for enter.</summary>
    public string Keys => keys.ToString();

    /// <summary>Host call, before the frame: one typed character (control characters are ignored).</summary>
    public void Char(char c)
    {
        if (!char.IsControl(c)) keys.Append(c);
    }

    public void Backspace() => keys.Append(BackspaceKey);

    public void Return() => keys.Append(EnterKey);

    internal void EndFrame() => keys.Clear();
}
