using Grelvin.Desktop;

namespace Grelvin.Tests.Desktop;

public class WindowFitTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1280, 720, 320, 180)]     // room enough: the size asked for, centred
    [InlineData(0, 0, 1024, 768, 921, 518, 51, 125)]        // a small screen: nine tenths of its width, still 16:9
    [InlineData(0, 0, 1366, 768, 1228, 691, 69, 38)]
    [InlineData(1920, 0, 1280, 1024, 1152, 648, 1984, 188)] // a second monitor to the right
    public void The_window_opens_at_most_nine_tenths_of_the_monitor_16_by_9_and_centred(
        int monitorLeft, int monitorTop, int monitorWidth, int monitorHeight, int width, int height, int left, int top)
    {
        var fit = WindowFit.On(monitorLeft, monitorTop, monitorWidth, monitorHeight, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);
        Assert.Equal((width, height, left, top), fit);
    }
}
