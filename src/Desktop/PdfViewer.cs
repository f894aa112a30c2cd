using System.ComponentModel;
using System.Diagnostics;

namespace Grelvin.Desktop;

/// <summary>Opens a written PDF with the desktop's own viewer, when there is one.</summary>
internal static class PdfViewer
{
    /// <summary>True when xdg-open took the file. The path goes as an argument of its own, never through a shell.</summary>
    public static bool Open(string path)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add(path);
            using var process = Process.Start(start);
            if (process == null) return false;
            // xdg-open hands the file over and returns; a desktop without a viewer answers with an error code.
            if (!process.WaitForExit(3000)) return true;
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
