using System.Text.Json;

namespace Grelvin.Platform.Services;

/// <summary>The key-value store as one JSON object in a file. Every write replaces the file atomically (temporary
/// file, flush, rename), so a crash leaves the old text or the new one, never a torn one. A store that cannot be
/// written keeps its values in memory for the run and tries again at the next write.</summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string FileName = "store.json";
    /// <summary>A progress store is a few hundred bytes; anything past this is not ours to read into memory.</summary>
    public const long MaxBytes = 1 << 20;
    /// <summary>How many damaged store files are kept beside the store; older ones go.</summary>
    public const int DamagedCopies = 5;

    /// <summary>A damaged store is kept under its name followed by this and a number ("store.json.broken1").</summary>
    public const string DamagedSuffix = ".broken";

    private readonly Dictionary<string, string> values;
    private readonly IDebugLog log;
    private readonly string directory;
    private bool rewriteSalvaged;

    public FileKeyValueStore(string directory, IDebugLog log)
    {
        this.log = log;
        this.directory = directory;
        FilePath = Path.Combine(directory, FileName);
        TempPath = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write($"Store folder {directory} cannot be made ({e.GetType().Name}), progress kept for this run only");
            values = new Dictionary<string, string>();
            return;
        }
        RemoveStaleTemp();
        values = Load();
        Persisting = CanWrite();
        if (!Persisting) log.Write($"Store folder {directory} cannot be written, progress kept for this run only");
        else if (rewriteSalvaged) Save();
    }

    public string FilePath { get; }

    /// <summary>Where a write goes before it is renamed over the store.</summary>
    public string TempPath { get; }

    public bool Persisting { get; private set; }

    public string? GetString(string key) => values.TryGetValue(key, out var v) ? v : null;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetString(string key, string value)
    {
        values[key] = value;
        Save();
    }

    public void SetStrings(params (string key, string value)[] entries)
    {
        if (entries.Length == 0) return;
        foreach (var (key, value) in entries) values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            if (Directory.Exists(FilePath))
            {
                log.Write($"Store is a folder, starting empty; it was moved to {SetAside(move: true)}");
                return new Dictionary<string, string>();
            }
            if (!File.Exists(FilePath)) return new Dictionary<string, string>();
            var length = new FileInfo(FilePath).Length;
            if (length > MaxBytes)
            {
                log.Write($"Store too large ({length} bytes), starting empty; old file kept as {SetAside(move: true)}");
                return new Dictionary<string, string>();
            }
            return Read(File.ReadAllBytes(FilePath));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write($"Store unreadable ({e.GetType().Name}), starting empty; old file kept as {SetAside(move: true)}");
            return new Dictionary<string, string>();
        }
    }

    /// <summary>Every string value is read; a value of another kind is dropped alone, and the file as it was is
    /// copied aside first, since the next write no longer holds it. A cut or damaged file gives every key and value
    /// before its first break (the value the break fell in keeps its readable start); it is copied aside whole and
    /// written again from what was read.</summary>
    private Dictionary<string, string> Read(byte[] bytes)
    {
        using var document = JsonSalvage.Parse(bytes, keepCutString: true, out var salvaged)
            ?? throw new JsonException("nothing in the store is readable");
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the store is not an object");
        var read = new Dictionary<string, string>();
        var dropped = new List<string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var name = Name(entry);
            if (name != null && JsonSalvage.Text(entry.Value) is { } text) read[name] = text;
            else dropped.Add(name ?? "a name that is not text");
        }
        if (salvaged)
        {
            var kept = SetAside(move: false);
            log.Write($"Store damaged, {read.Count} values read up to the damage; old file kept as {kept}");
            // Written again at once, so the next start reads it whole; never over the only copy of the old file.
            rewriteSalvaged = kept != FilePath;
        }
        else if (dropped.Count > 0)
        {
            log.Write($"Store values that are not text were dropped ({string.Join(", ", dropped)}); old file kept as {SetAside(move: false)}");
        }
        return read;
    }

    /// <summary>A key as text, or null when it holds half of an escaped character pair.</summary>
    private static string? Name(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Keeps a damaged store under the next free number ("store.json.broken", then ".broken1", …) and drops
    /// the oldest copies past the bound. Returns where it went, or the store's own path when it could not move.</summary>
    private string SetAside(bool move)
    {
        try
        {
            var numbers = DamagedNumbers();
            var target = DamagedPath(numbers.Count == 0 ? 0 : numbers.Max() + 1);
            if (Directory.Exists(FilePath)) Directory.Move(FilePath, target);
            else if (move) File.Move(FilePath, target);
            else File.Copy(FilePath, target);
            foreach (var old in numbers.Order().SkipLast(DamagedCopies - 1))
            {
                // Only files are pruned: a folder that stood in the store's place may hold something of the user's.
                if (File.Exists(DamagedPath(old))) File.Delete(DamagedPath(old));
            }
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FilePath;
        }
    }

    private List<int> DamagedNumbers()
    {
        var prefix = FileName + DamagedSuffix;
        var numbers = new List<int>();
        foreach (var path in Directory.EnumerateFileSystemEntries(directory, prefix + "*"))
        {
            var rest = Path.GetFileName(path)[prefix.Length..];
            if (rest == "") numbers.Add(0);
            else if (rest.All(char.IsAsciiDigit) && int.TryParse(rest, out var n)) numbers.Add(n);
        }
        return numbers;
    }

    private string DamagedPath(int number) => FilePath + DamagedSuffix + (number == 0 ? "" : number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A temporary file (or folder) left by a crash or a failed write would make the next write fail.</summary>
    private void RemoveStaleTemp()
    {
        try
        {
            if (Directory.Exists(TempPath)) Directory.Delete(TempPath, recursive: true);
            else File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write that follows reports the folder's state.
        }
    }

    private bool CanWrite()
    {
        try
        {
            using (new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Save()
    {
        var text = JsonSerializer.Serialize(values, StoreJson.Default.DictionaryStringString);
        try
        {
            Directory.CreateDirectory(directory);
            RemoveStaleTemp();
            if (Directory.Exists(FilePath)) log.Write($"Store is a folder; it was moved to {SetAside(move: true)}");
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
            if (!Persisting) log.Write("Store written again");
            Persisting = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder gone read-only must not stop the child's game: the values stay for this run.
            RemoveStaleTemp();
            if (Persisting) log.Write($"Store not written ({e.GetType().Name}): {e.Message}");
            Persisting = false;
        }
    }
}
