namespace Stovetop.Window.Tests;

/// <summary>
/// A click or a key tap shorter than a frame, as a touchpad tap or a fast player makes it (and as
/// <c>xdotool</c> sends it: press and release back to back), reaches the game through the window.
/// </summary>
[Collection(RealInputCollection.Name)]
public sealed class FastInputTests
{
    [Fact]
    public void A_same_poll_click_accepts_the_privacy_policy_and_a_key_tap_takes_a_screenshot()
    {
        using var temp = new TempDirectory();
        var data = Path.Combine(temp.Path, "data");
        using var game = new RunningGame(data);
        var window = game.WaitForWindow();
        var size = RunningGame.Tool("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Where(l => l.Contains('=')).ToDictionary(l => l.Split('=')[0], l => int.Parse(l.Split('=')[1]));
        // The Accept button sits 300 reference pixels below the centre of the 1080x1920 view.
        var x = size["WIDTH"] / 2;
        var y = size["HEIGHT"] / 2 + 300 * size["HEIGHT"] / 1920;
        RunningGame.Tool("xdotool", "windowraise", window);
        RunningGame.Tool("xdotool", "mousemove", "--window", window, x.ToString(), y.ToString());
        Thread.Sleep(TimeSpan.FromSeconds(3)); // the dialog grows in first

        RunningGame.Tool("xdotool", "click", "1");
        var prefs = Path.Combine(data, "prefs.json");
        Assert.True(WaitFor(() => File.Exists(prefs) && File.ReadAllText(prefs).Contains("\"PrivacyPolicy\": 1")),
            "one quick click did not accept the policy");

        RunningGame.Tool("xdotool", "key", "--window", window, "F12");
        var shots = Path.Combine(data, "screenshots");
        Assert.True(WaitFor(() => Directory.Exists(shots) && Directory.GetFiles(shots, "*.png").Length == 1),
            "a quick F12 tap took no screenshot");
    }

    private static bool WaitFor(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (DateTime.UtcNow < deadline)
        {
            if (condition()) return true;
            Thread.Sleep(100);
        }
        return condition();
    }
}
