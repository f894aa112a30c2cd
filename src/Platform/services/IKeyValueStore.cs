namespace Grelvin.Platform;

/// <summary>Persistent strings by key, kept across runs.</summary>
public interface IKeyValueStore
{
    string? GetString(string key);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
}
