using System.Text.Json;

namespace Grelvin.Platform;

/// <summary>The key-value store as one JSON object in a file. Every write replaces the file atomically (temporary
/// file, flush, rename), so a crash leaves the old text or the new one, never a torn one.</summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string FileName = "store.json";

    private readonly Dictionary<string, string> values;
    private readonly IDebugLog log;

    public FileKeyValueStore(string directory, IDebugLog log)
    {
        this.log = log;
        Directory.CreateDirectory(directory);
        FilePath = Path.Combine(directory, FileName);
        values = Load();
    }

    public string FilePath { get; }

    public string? GetString(string key) => values.TryGetValue(key, out var v) ? v : null;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetString(string key, string value)
    {
        values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    private Dictionary<string, string> Load()
    {
        if (!File.Exists(FilePath)) return new Dictionary<string, string>();
        try
        {
            var text = File.ReadAllText(FilePath);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? throw new JsonException("null store");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var kept = KeepBroken();
            log.Write($"Store unreadable ({e.GetType().Name}), starting empty; old file kept as {kept}");
            return new Dictionary<string, string>();
        }
    }

    private string KeepBroken()
    {
        var target = FilePath + ".broken";
        for (var n = 1; File.Exists(target); n++) target = $"{FilePath}.broken{n}";
        try
        {
            File.Move(FilePath, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FilePath;
        }
    }

    private void Save()
    {
        var temp = FilePath + ".tmp";
        var text = JsonSerializer.Serialize(values);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder gone read-only must not stop the child's game: the values stay for this run.
            log.Write($"Store not written ({e.GetType().Name}): {e.Message}");
        }
    }
}
