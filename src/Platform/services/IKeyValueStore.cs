namespace Grelvin.Platform.Services;

/// <summary>Persistent strings by key, kept across runs.</summary>
public interface IKeyValueStore
{
    string? GetString(string key);
    void SetString(string key, string value);
    /// <summary>Sets several values in one write, so values that belong together are kept together or not at all.</summary>
    void SetStrings(params (string key, string value)[] entries);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>False while what is set stays in memory only (the folder cannot be made or written); true again once
    /// a write reaches the disk.</summary>
    bool Persisting { get; }
}
