using System.Diagnostics;

namespace Grelvin.Tests.Platform;

/// <summary>A tiny tmpfs mounted for one test, so a full or read-only disk is the real thing (root only; the mount is
/// always undone).</summary>
public sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<bool> Mountable = new(Probe);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-disk-");
    private string? filler;

    public TinyDisk(int kilobytes)
    {
        if (!Mount(Path, $"size={kilobytes}k")) throw new InvalidOperationException("tmpfs could not be mounted");
    }

    public static bool CanMount => Mountable.Value;

    public string Path => folder.FullName;

    /// <summary>Takes every free byte, so the next write fails with the system's "no space left".</summary>
    public void Fill()
    {
        filler = System.IO.Path.Combine(Path, "filler");
        using var file = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[1024];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free()
    {
        if (filler != null) File.Delete(filler);
    }

    public void MakeReadOnly()
    {
        if (Run("mount", $"-o remount,ro \"{Path}\"") != 0) throw new InvalidOperationException("remount failed");
    }

    public void Dispose()
    {
        Run("umount", $"\"{Path}\"");
        folder.Delete(recursive: true);
    }

    private static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var probe = Directory.CreateTempSubdirectory("grelvin-disk-probe-");
        try
        {
            if (!Mount(probe.FullName, "size=16k")) return false;
            Run("umount", $"\"{probe.FullName}\"");
            return true;
        }
        finally
        {
            probe.Delete(recursive: true);
        }
    }

    private static bool Mount(string path, string options) => Run("mount", $"-t tmpfs -o {options} tmpfs \"{path}\"") == 0;

    private static int Run(string program, string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}

/// <summary>A test on a real tiny disk: skipped, not failed, where tmpfs cannot be mounted (not root, no mount).</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (!TinyDisk.CanMount) Skip = "needs root to mount a tiny tmpfs";
    }
}

/// <summary>A new file that can only be written, as the gallery writes its pictures; the ones below change how.</summary>
public abstract class WriteOnlyFile(string path) : Stream
{
    protected readonly string path = path;
    protected readonly FileStream file = new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public override void Flush() => file.Flush();
    protected override void Dispose(bool disposing)
    {
        if (disposing) file.Dispose();
        base.Dispose(disposing);
    }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => file.Length;
    public override long Position { get => file.Position; set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}

/// <summary>A new file on a disk with room for only so many bytes: past them a write fails with the exception the
/// system raises for a full disk, after the file was created, as on a real disk.</summary>
public sealed class FullDiskFile(string name, long room) : WriteOnlyFile(name)
{

    public override void Write(byte[] buffer, int offset, int count)
    {
        var fits = (int)Math.Max(0, Math.Min(count, room - file.Length));
        file.Write(buffer, offset, fits);
        if (fits < count) throw new IOException($"No space left on device : '{path}'", 28);
    }

}

/// <summary>A new file whose writing waits until the test lets it go: a slow disk.</summary>
public sealed class HeldFile(string name, ManualResetEventSlim release) : WriteOnlyFile(name)
{

    public override void Write(byte[] buffer, int offset, int count)
    {
        release.Wait();
        file.Write(buffer, offset, count);
    }

}
