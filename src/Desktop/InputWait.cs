using System.Runtime.InteropServices;

namespace Grelvin.Desktop;

/// <summary>Sleeps until the window's next input event or a deadline, whichever comes first. On X11 it waits on the
/// display connection itself, so an untouched window wakes only for its frames; elsewhere it wakes every millisecond
/// to look. Either way a press and its release each wake it, so a tap quicker than a frame is read as two events.</summary>
internal sealed class InputWait
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);
    private const short PollIn = 1;
    private const int QueuedAlready = 0;

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int fd;
        public short events;
        public short revents;
    }

    private readonly IntPtr display;
    private readonly int connection = -1;

    /// <summary>Call on the window's thread, after it opened.</summary>
    public InputWait()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            display = glXGetCurrentDisplay();
            if (display != IntPtr.Zero) connection = XConnectionNumber(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            connection = -1;
        }
    }

    public void Wait(TimeSpan limit)
    {
        if (connection < 0)
        {
            Thread.Sleep(limit < PollInterval ? limit : PollInterval);
            return;
        }
        // Events Xlib already read in wait in its own queue, unseen by the connection.
        if (XEventsQueued(display, QueuedAlready) > 0) return;
        var fd = new PollFd { fd = connection, events = PollIn };
        poll(ref fd, 1, Math.Max(0, (int)Math.Ceiling(limit.TotalMilliseconds)));
    }

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XConnectionNumber(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XEventsQueued(IntPtr display, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int poll(ref PollFd fds, nuint count, int timeout);
}
