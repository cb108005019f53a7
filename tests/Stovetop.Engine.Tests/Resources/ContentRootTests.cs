/*
 * Checks how content paths are turned into files under a root folder, and how that root is found.
 * The path tests use a temporary folder from ContentFixture, made anew for each test case because
 * xUnit creates the class again; the last test looks for the real content.
 */
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Tests.Resources;

public sealed class ContentRootTests : IDisposable
{
    private readonly ContentFixture _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("sprites/a.svg")]
    [InlineData("/sprites/a.svg")]
    [InlineData("sprites\\a.svg")]
    [InlineData("sprites/../sprites/a.svg")]
    public void Content_paths_resolve_under_the_root(string path)
    {
        var root = new ContentRoot(_content.Directory);

        // The file was never written, so resolving works on the path alone and doesn't need it to
        // exist.
        Assert.Equal(Path.Combine(root.Directory, "sprites", "a.svg"), root.Resolve(path));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("sprites/../../secret.txt")]
    [InlineData("")]
    public void Paths_that_leave_the_root_are_refused(string path)
    {
        var root = new ContentRoot(_content.Directory);

        Assert.Throws<ArgumentException>(() => root.Resolve(path));
        // For the same bad path Exists answers false where Resolve throws.
        Assert.False(root.Exists(path));
    }

    [Fact]
    public void Locate_prefers_an_explicit_folder_and_refuses_one_that_does_not_exist()
    {
        Assert.Equal(Path.GetFullPath(_content.Directory), ContentRoot.Locate(_content.Directory).Directory);
        Assert.Throws<DirectoryNotFoundException>(() => ContentRoot.Locate(Path.Combine(_content.Directory, "nope")));
    }

    [Fact]
    public void The_built_tests_find_the_repository_content_with_its_bundled_font()
    {
        // Without an argument the folder has to be found from where the tests run.
        var root = ContentRoot.Locate();

        Assert.True(root.Exists("fonts/Quicksand-Regular.ttf"), $"no bundled font under {root}");
        Assert.True(root.Exists("fonts/OFL.txt"));
    }
}
