using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Grelvin.Platform.Services;

namespace Grelvin.Desktop;

/// <summary>Rasters kept on disk between runs, one file per picture, pixel size and SVG text, so a start whose
/// pictures were all drawn before reads them back instead of loading the SVG library. A changed SVG has another
/// hash, so it misses and is drawn anew. A file that cannot be read whole (cut short, damaged, another format) is a
/// miss; files are written under a passing name and then renamed, so a reader never sees half of one. A folder that
/// cannot be written is logged once and the game goes on drawing its pictures each start. Safe on worker threads.</summary>
public sealed class RasterStore
{
    private const string Extension = ".raster";
    private static ReadOnlySpan<byte> Magic => "GRLR"u8;
    private const int Version = 2;
    private const int HashBytes = 16;
    private const int HeaderBytes = 4 + 4 + 4 + 4 + HashBytes;
    /// <summary>Past this size on disk the files least recently used are removed, down to three quarters of it.</summary>
    private const long BudgetBytes = 192L << 20;

    private readonly string folder;
    private readonly IDebugLog log;
    private readonly long budgetBytes;
    private int writeFailed;
    private int pruned;

    public RasterStore(string folder, IDebugLog log, long budgetBytes = BudgetBytes)
    {
        this.folder = folder;
        this.log = log;
        this.budgetBytes = budgetBytes;
    }

    /// <summary>The SVG's fingerprint that keys its rasters. Not cryptographic: the pictures are the game's own, and a
    /// cryptographic hash would load its library at every start.</summary>
    public static byte[] Hash(string svg) => XxHash128.Hash(Encoding.UTF8.GetBytes(svg));

    /// <summary>The picture at this size: read back when it was drawn before, else drawn from its SVG (loading the SVG
    /// library) and kept for the next runs. On a worker thread.</summary>
    internal Raster LoadOrDraw(string id, string svg, int width, int height)
    {
        var hash = Hash(svg);
        if (Load(id, hash, width, height) is { } stored) return stored;
        var raster = SvgRaster.Rasterize(svg, width, height);
        Save(id, hash, raster);
        return raster;
    }

    /// <summary>The stored raster of this picture at this size and SVG hash, or null when there is none that reads whole.</summary>
    internal Raster? Load(string id, byte[] hash, int width, int height)
    {
        var path = PathFor(id, hash, width, height);
        Raster? raster = null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderBytes];
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Version
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
                || !header[16..].SequenceEqual(hash))
            {
                return null;
            }
            raster = new Raster(width, height);
            using (var pixels = new ZLibStream(file, CompressionMode.Decompress))
            {
                pixels.ReadExactly(raster.Span);
                // Anything past the pixels means the file is not what this run would have written.
                if (pixels.ReadByte() != -1) throw new InvalidDataException("more data than the raster holds");
            }
            Touch(path);
            return raster;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            raster?.Dispose();
            return null;
        }
    }

    /// <summary>Keeps a raster for the next runs; a failure only costs drawing it again next time.</summary>
    internal void Save(string id, byte[] hash, Raster raster)
    {
        if (Volatile.Read(ref writeFailed) != 0) return;
        var path = PathFor(id, hash, raster.Width, raster.Height);
        var passing = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(passing, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], Version);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], raster.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], raster.Height);
                hash.CopyTo(header[16..]);
                file.Write(header);
                using (var pixels = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true)) pixels.Write(raster.Span);
            }
            File.Move(passing, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(passing);
            if (Interlocked.Exchange(ref writeFailed, 1) == 0)
                log.Write($"Pictures cannot be kept in {folder} ({e.GetType().Name}: {e.Message}); they are drawn anew each start");
            return;
        }
        if (Interlocked.Exchange(ref pruned, 1) == 0) Prune();
    }

    /// <summary>Removes the files least recently used once the folder passes its budget, and passing files left by a
    /// run that ended mid-write.</summary>
    private void Prune()
    {
        try
        {
            var stale = DateTime.UtcNow - TimeSpan.FromHours(1);
            foreach (var leftover in new DirectoryInfo(folder).EnumerateFiles("*.tmp"))
            {
                if (leftover.LastWriteTimeUtc < stale) TryDelete(leftover.FullName);
            }
            var files = new DirectoryInfo(folder).GetFiles("*" + Extension).OrderBy(f => f.LastWriteTimeUtc).ToList();
            var total = files.Sum(f => f.Length);
            if (total <= budgetBytes) return;
            foreach (var file in files)
            {
                if (total <= budgetBytes * 3 / 4) break;
                total -= file.Length;
                TryDelete(file.FullName);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Old pictures in {folder} could not be cleared ({e.GetType().Name}: {e.Message})");
        }
    }

    private string PathFor(string id, byte[] hash, int width, int height)
    {
        var name = new StringBuilder(id.Length);
        foreach (var c in id) name.Append(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' ? c : '_');
        return Path.Combine(folder, $"{name}-{width}x{height}-{Convert.ToHexStringLower(hash.AsSpan(0, 12))}{Extension}");
    }

    /// <summary>Marks a raster as used, for the pruning; a folder that cannot be written still serves its rasters.</summary>
    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Pruned a little early, at worst.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next prune.
        }
    }
}
