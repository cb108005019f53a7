using Stovetop.Desktop.Window;
using Stovetop.Engine.Platform;

namespace Stovetop.Window.Tests;

/// <summary>The screen saver held off through SDL while the game asks for it (needs the display ./test provides).</summary>
public sealed class ScreenSaverTests
{
    [Fact]
    public void The_screen_saver_is_held_off_while_asked_and_let_back_after()
    {
        var log = new MemoryLog();
        using (var screen = new ScreenSaver(log))
        {
            Assert.False(screen.IsHeldOff);

            screen.Apply(true);
            Assert.True(screen.IsHeldOff, string.Join("\n", log.Entries.Select(e => e.Message)));

            screen.Apply(false);
            Assert.False(screen.IsHeldOff);

            screen.Apply(true);
            Assert.True(screen.IsHeldOff);
        }
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warn);
    }
}
