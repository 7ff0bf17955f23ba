/*
 * Checks how LogicalSize turns a size kept for scale 1 into pixels at a display's scale, and back
 * when a resize is taken.
 */
using Reefrise.Desktop;

namespace Reefrise.Tests.Desktop;

public sealed class LogicalSizeTests
{
    [Theory]
    [InlineData(1f, 1280, 720)]
    [InlineData(1.25f, 1600, 900)]
    [InlineData(1.5f, 1920, 1080)]
    [InlineData(2f, 2560, 1440)]
    public void The_window_grows_with_the_display_scale(float scale, int width, int height) =>
        Assert.Equal((width, height), new LogicalSize((1280, 720)).At(scale));

    /// <summary>
    /// At scale 1.5 the window wants 1920x1080, but a height of 993 allows a width of only 993 * 16
    /// / 9, about 1765.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1904, 993, 1765, 993)]
    [InlineData(2f, 2000, 2000, 2000, 1125)]
    [InlineData(2f, 2560, 1440, 2560, 1440)]
    public void A_display_too_small_for_the_window_gets_it_smaller_in_its_own_shape(
        float scale, int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal((width, height), new LogicalSize((1280, 720)).At(scale, (roomWidth, roomHeight)));

    [Fact]
    public void A_size_that_the_player_gave_survives_trips_between_displays()
    {
        var size = new LogicalSize((1280, 720));
        size.Take((1001, 563), 1.25f);

        // Each move sizes the window anew, and that size comes back from the system as a resize.
        foreach (var scale in (float[])[1.75f, 1, 1.5f, 2, 1.25f, 1, 1.75f, 1.25f])
        {
            size.Take(size.At(scale), scale);
        }

        // Scale 1 shows 1001 / 1.25 = 800.8 as 801 and 450.4 as 450. Had that rounded size been
        // kept, scale 2 would give a height of 900, not 901.
        Assert.Equal([(1001, 563), (801, 450), (1602, 901)], [size.At(1.25f), size.At(1), size.At(2)]);
    }
}
