/*
 * Checks how Captura.Sello turns a date and time into a picture's name.
 */
using Grelvin.Game.Capture;

namespace Grelvin.Tests.Capture;

/// <summary>The capture's naming, with no scene running.</summary>
public class CapturaTests
{
    /// <summary>
    /// The hour carries no morning or afternoon mark, so 14:05:09 and 02:05:09 give the same name,
    /// and midnight is written as 12.
    /// </summary>
    [Theory]
    [InlineData(14, 5, 9, "26031402_05_09")]
    [InlineData(2, 5, 9, "26031402_05_09")]
    [InlineData(0, 0, 0, "26031412_00_00")]
    [InlineData(23, 59, 59, "26031411_59_59")]
    public void A_picture_is_named_by_the_12_hour_clock(int hour, int minute, int second, string name)
    {
        Assert.Equal(name, Captura.Sello(new DateTime(2026, 3, 14, hour, minute, second)));
    }
}
