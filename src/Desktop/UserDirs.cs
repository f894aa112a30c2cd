namespace Grelvin.Desktop;

/// <summary>The desktop's own user folders (PICTURES, DOCUMENTS), read from its "user-dirs.dirs" file: lines such as
/// XDG_PICTURES_DIR="$HOME/Imágenes", a path from the home folder or a whole one, in double quotes, with shell
/// escapes. Reading the file costs nothing next to asking a helper program at every start.</summary>
internal static class UserDirs
{
    public const string FileName = "user-dirs.dirs";

    /// <summary>The folder the desktop names for the key, or null when there is no file, no such line or no
    /// readable value.</summary>
    public static string? Find(string key, Func<string, string?> env, string home)
    {
        var config = env("XDG_CONFIG_HOME") is { } c && Path.IsPathRooted(c) ? c : Path.Combine(home, ".config");
        try
        {
            return Parse(File.ReadLines(Path.Combine(config, FileName)), key, home);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static string? Parse(IEnumerable<string> lines, string key, string home)
    {
        string? found = null;
        var prefix = $"XDG_{key}_DIR=";
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (!line.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var value = Unquote(line[prefix.Length..]);
            if (value == null) continue;
            if (value.StartsWith("$HOME", StringComparison.Ordinal) && (value.Length == 5 || value[5] == '/'))
                found = home + value[5..];
            else if (value.StartsWith('/'))
                found = value;
        }
        return found;
    }

    /// <summary>A double-quoted value with its backslash escapes undone; null when it is not one.</summary>
    private static string? Unquote(string text)
    {
        if (text.Length < 2 || text[0] != '"') return null;
        var value = new System.Text.StringBuilder();
        for (var i = 1; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '"') return value.ToString();
            if (c == '\\' && i + 1 < text.Length) c = text[++i];
            value.Append(c);
        }
        return null;
    }
}
