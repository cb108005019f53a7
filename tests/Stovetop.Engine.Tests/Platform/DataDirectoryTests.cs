/*
 * Checks how the data directory is chosen and how its option is read from the program arguments.
 * Resolve takes the environment as a lookup delegate, so the cases never depend on the real
 * variables of the test process.
 */
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Tests.Platform;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly TempDir _root = new();

    public void Dispose() => _root.Dispose();

    // Paths are made absolute under a temporary root, except those starting with "relative".
    [Theory]
    [InlineData("opt", "xdg", "home", "opt")]
    [InlineData(null, "xdg", "home", "xdg/stovetop")]
    [InlineData(null, "", "home", "home/.local/share/stovetop")]
    [InlineData(null, null, "home", "home/.local/share/stovetop")]
    [InlineData(null, "relative/xdg", "home", "home/.local/share/stovetop")]
    public void The_option_wins_then_XDG_DATA_HOME_then_the_home_directory(
        string? option, string? xdg, string home, string expected)
    {
        // Null, empty and relative values pass through unchanged, because those are the forms
        // Resolve has to skip: with "relative/xdg" the result falls back to the home directory.
        string? Rooted(string? p) => p is null or "" || p.StartsWith("relative") ? p : _root.File(p);

        string dir = DataDirectory.Resolve(Rooted(option), name => name == "XDG_DATA_HOME" ? Rooted(xdg) : null, Rooted(home));

        Assert.Equal(_root.File(expected), dir);
        // The test itself does not create this directory, so Resolve has to.
        Assert.True(Directory.Exists(dir));
    }

    [Fact]
    public void Without_option_XDG_or_home_it_says_to_pass_the_option()
    {
        var e = Assert.Throws<InvalidOperationException>(() => DataDirectory.Resolve(null, _ => null, null));
        Assert.Contains("--data-dir", e.Message);
    }

    /// <summary>
    /// Both spellings are accepted, and of two options the last one wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--level", "3", "--data-dir", "/tmp/a", "--headless" }, "/tmp/a")]
    [InlineData(new[] { "--data-dir=/tmp/b" }, "/tmp/b")]
    [InlineData(new[] { "--data-dir", "/tmp/a", "--data-dir", "/tmp/c" }, "/tmp/c")]
    [InlineData(new[] { "--headless" }, null)]
    public void The_option_is_found_among_the_program_arguments(string[] args, string? expected) =>
        Assert.Equal(expected, DataDirectory.FindOption(args));

    /// <summary>
    /// The object[] wrapper is needed because a bare string[] would itself become the attribute's
    /// argument list. In the third row the next word is another option, so it does not count as a
    /// directory.
    /// </summary>
    [Theory]
    [InlineData(new object[] { new[] { "--data-dir" } })]
    [InlineData(new object[] { new[] { "--data-dir=" } })]
    [InlineData(new object[] { new[] { "--data-dir", "--headless" } })]
    public void The_option_without_a_directory_is_an_error(string[] args) =>
        Assert.Throws<ArgumentException>(() => DataDirectory.FindOption(args));
}
