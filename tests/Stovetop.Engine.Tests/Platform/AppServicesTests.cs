/*
 * Checks which addresses AppServices passes on, and how it reports quitting, focus and version.
 * The opener is a delegate that records each Uri in a list, so nothing is launched, and log
 * entries land in a MemoryLog. xUnit creates the class anew for every case, so both start empty.
 */
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Platform;

public sealed class AppServicesTests
{
    private readonly MemoryLog _log = new();
    private readonly List<Uri> _opened = new();

    private AppServices Create() => new(_log, "1.2.0", _opened.Add);

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("JavaScript://%0aalert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("www.example.com")]
    [InlineData("../privacy.html")]
    [InlineData("")]
    [InlineData("http://")]
    [InlineData("http:example.com")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n--help")]
    public void Anything_but_an_http_or_https_address_is_refused_and_logged(string url)
    {
        // A refusal has three parts: false is returned, the opener is not reached and exactly one
        // warning is logged. System.Uri tolerates a leading space and escapes an inner one, so
        // those rows need a stricter check than parsing.
        Assert.False(Create().OpenUrl(url));
        Assert.Empty(_opened);
        Assert.Single(_log.At(LogLevel.Warn));
    }

    [Theory]
    [InlineData("https://example.com/privacy", "https://example.com/privacy")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://Example.com/Path?q=1&r=\"x\"#top", "https://example.com/Path?q=1&r=%22x%22#top")]
    public void Web_addresses_reach_the_opener_as_one_escaped_address(string url, string handedOn)
    {
        Assert.True(Create().OpenUrl(url));
        // AbsoluteUri lowercases scheme and host, keeps the case of the path, adds the missing
        // root slash and turns quotes into %22.
        Assert.Equal(handedOn, Assert.Single(_opened).AbsoluteUri);
    }

    [Fact]
    public void An_opener_that_fails_is_logged_and_the_game_goes_on()
    {
        var app = new AppServices(_log, "1.0", _ => throw new System.ComponentModel.Win32Exception("xdg-open: not found"));
        Assert.False(app.OpenUrl("https://example.com"));
        Assert.True(_log.Contains(LogLevel.Warn, "xdg-open: not found"));
    }

    [Fact]
    public void Quit_is_requested_once_and_focus_changes_are_raised_only_when_they_change()
    {
        var app = Create();
        int quits = 0;
        var focus = new List<bool>();
        // The throwing listener is added first, so a count of 1 shows that the next one still ran.
        // The second Quit raises nothing, which keeps the errors at one.
        app.QuitRequested += () => throw new InvalidOperationException("a listener's fault");
        app.QuitRequested += () => quits++;
        app.FocusChanged += focus.Add;

        app.Quit();
        app.Quit();
        // Focus starts as true, so of the reports true, false, false, true only the second and the
        // last are changes.
        app.ReportFocus(true);
        app.ReportFocus(false);
        app.ReportFocus(false);
        app.ReportFocus(true);

        Assert.True(app.IsQuitRequested);
        Assert.Equal(1, quits);
        Assert.Single(_log.At(LogLevel.Error));
        Assert.Equal([false, true], focus);
        Assert.True(app.HasFocus);
    }

    [Fact]
    public void The_version_is_the_informational_version_without_the_build_suffix()
    {
        Assert.Equal("1.2.0", Create().Version);
        string engine = AppVersion.Of(typeof(AppServices).Assembly);
        Assert.Matches(@"^\d+\.\d+\.\d+[^+]*$", engine);
    }
}
