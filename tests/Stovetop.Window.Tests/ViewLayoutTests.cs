using System.Numerics;
using Stovetop.Desktop.Haptics;
using Stovetop.Desktop.Window;

namespace Stovetop.Window.Tests;

public sealed class ViewLayoutTests
{
    [Theory]
    [InlineData(1000f, 1000f, 218.75f, 0f, 562.5f, 1000f)] // wide: bars left and right
    [InlineData(900f, 2000f, 0f, 200f, 900f, 1600f)]       // tall: bars above and below
    [InlineData(540f, 960f, 0f, 0f, 540f, 960f)]           // exactly 9:16
    public void The_portrait_view_is_the_largest_centred_9_by_16_rectangle(float w, float h, float x, float y, float vw, float vh)
    {
        var layout = ViewLayout.Fit(new Vector2(w, h), 2f);

        Assert.Equal(new Vector2(x, y), layout.ViewOrigin);
        Assert.Equal(new Vector2(vw, vh), layout.ViewSize);
        Assert.Equal(vh / 10f, layout.PixelsPerUnit);
        Assert.Equal(vh / 10f * 2f, layout.RasterPixelsPerUnit); // HiDPI: art is rasterized at real pixels
    }

    [Theory]
    [InlineData(1920f, 1080f, null, null, 516f, 918f)]     // 85% of the monitor height at 9:16
    [InlineData(1920f, 1080f, 700f, 900f, 700f, 900f)]     // a remembered size that fits
    [InlineData(1920f, 1080f, 3000f, 900f, 516f, 918f)]    // remembered on a bigger monitor: back to the default
    [InlineData(600f, 2000f, null, null, 570f, 1013f)]     // a narrow monitor limits the width instead
    public void The_window_opens_at_85_percent_of_the_monitor_or_its_remembered_size(float mw, float mh, float? rw, float? rh, float w, float h)
    {
        Vector2? remembered = rw is { } x && rh is { } y ? new Vector2(x, y) : null;

        Assert.Equal(new Vector2(w, h), ViewLayout.DefaultWindowSize(new Vector2(mw, mh), remembered));
    }

    [Theory]
    [InlineData(0.25f, 0.25f, 16384, 5461)]  // the game's continuous buzz: mostly the heavy motor
    [InlineData(1f, 1f, 0, 65535)]
    [InlineData(1f, 0f, 65535, 0)]
    [InlineData(0.5f, 0.5f, 32768, 32768)]
    [InlineData(0f, 0.7f, 0, 0)]
    [InlineData(3f, -1f, 65535, 0)]          // out-of-range requests are clamped
    public void Strength_and_feel_split_over_the_two_rumble_motors(float amplitude, float frequency, int low, int high)
    {
        var (l, h) = GamepadHaptics.Motors(amplitude, frequency);

        Assert.InRange(l, low - 1, low + 1);
        Assert.InRange(h, high - 1, high + 1);
    }
}
