/*
 * Follows an edited content file from the change notice to the restart of the game. The watcher
 * holds a notice until the file has been quiet long enough, then raises Changed; the hot reload
 * answers by loading the file again and restarting, or by keeping the running level if the edit is
 * broken. Tests call Notify themselves instead of waiting for the file system. Some attach the
 * watcher to a host, whose steps then pump it, and others call Reload directly. Each test works in
 * its own temporary folder.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

public sealed class ContentWatchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random part gives each one a separate
    /// folder, which Dispose deletes afterwards.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "stovetop-watch-" + Guid.NewGuid().ToString("N"));

    public ContentWatchTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Returns the full path so that a write can be passed straight to Notify. The folder is
    /// created first because WriteAllText does not create one.
    /// </summary>
    private string Write(string file, string text)
    {
        var full = Path.Combine(_dir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    /// <summary>
    /// Doubled braces stand for single ones in an interpolated string: Jar(9) ends in "- Jar:
    /// {fill: 9}".
    /// </summary>
    private static string Jar(int fill) => $"name: Jar\ncomponents:\n  - Jar: {{fill: {fill}}}\n";

    [Fact]
    public void AFileIsReportedOnceItHasBeenQuietLongEnough()
    {
        var watcher = new ContentWatcher(_dir, TestContent.Registry(), quietSeconds: 0.25);
        var changed = new List<string>();
        watcher.Changed += changed.Add;
        var level = Path.Combine(_dir, "Levels", "Level3.yaml");

        watcher.Notify(level);
        // Neither this text file nor the YAML file outside the folder may appear in the result.
        watcher.Notify(Path.Combine(_dir, "notes.txt"));
        watcher.Notify(Path.Combine(_dir, "..", "elsewhere.yaml"));
        // Pump takes the current time, not the time passed, and a notice starts counting at the
        // next pump. The first starts at 1.0 and is only 0.2 old at 1.2. The second starts at 1.3,
        // is 0.2 old at 1.5 and reaches the required 0.25 at 1.55.
        watcher.Pump(1.0);
        watcher.Pump(1.2);
        watcher.Notify(level); // the editor writes again: the quiet time starts over
        watcher.Pump(1.3);
        watcher.Pump(1.5);
        Assert.Empty(changed);

        watcher.Pump(1.55);
        // A later pump with no new notice must not report the file again.
        watcher.Pump(2.0);
        Assert.Equal(["Levels/Level3.yaml"], changed);
    }

    [Fact]
    public void EditingAPrefabReloadsTheLevelsBuiltFromItAndRestarts()
    {
        Write("Prefabs/Jar.yaml", Jar(1));
        Write("Levels/Level1.yaml", "name: Level1\nchildren:\n  - prefab: Prefabs/Jar\n");
        Write("Levels/Level2.yaml", "name: Level2\n");
        var log = new TestLog();
        var host = new GameHost(log);
        var resources = new ContentResources(_dir, TestContent.Registry(), log);
        var watcher = new ContentWatcher(_dir, resources.Registry);
        var restarts = 0;
        // The callback takes the place of the default restart, so the test can count restarts
        // without a running scene.
        var reload = new ContentHotReload(host, resources, watcher, () => restarts++);
        watcher.AttachTo(host);
        var level1 = resources.Load<GameObject>("Levels/Level1")!;
        var level2 = resources.Load<GameObject>("Levels/Level2")!;

        watcher.Notify(Write("Prefabs/Jar.yaml", Jar(9)));
        // Half a second of host time, enough for the default quiet time to run out.
        for (var i = 0; i < 30; i++) host.Step(1 / 60f);

        Assert.Equal((1, 1), (restarts, reload.Reloads));
        var reloaded = resources.Load<GameObject>("Levels/Level1")!;
        // Level1 was built from the edited prefab, so its cached object must be dropped. Level2
        // does not use the prefab and must stay the same instance.
        Assert.NotSame(level1, reloaded);
        Assert.Equal(9, reloaded.Transform.Find("Jar")!.GameObject.GetComponent<Jar>()!.fill);
        Assert.Same(level2, resources.Load<GameObject>("Levels/Level2"));
    }

    [Fact]
    public void AnEditThatBreaksTheFileKeepsTheRunningLevel()
    {
        Write("Prefabs/Jar.yaml", Jar(1));
        var log = new TestLog();
        var resources = new ContentResources(_dir, TestContent.Registry(), log);
        var watcher = new ContentWatcher(_dir, resources.Registry);
        var restarts = 0;
        var reload = new ContentHotReload(new GameHost(log), resources, watcher, () => restarts++);

        Write("Prefabs/Jar.yaml", "name: Jar\ncomponents:\n  - Jar: {fill: lots}\n");
        // Called directly, so no quiet time or host step is involved.
        reload.Reload("Prefabs/Jar.yaml");

        Assert.Equal(0, restarts);
        Assert.Contains(log.Lines, l => l.Contains("keeping the running level"));
        Assert.Contains(log.Lines, l => l.Contains("Prefabs/Jar.yaml:3: Jar Jar.fill: expected a whole number, got 'lots'"));

        // A missing prefab that appears later is picked up: failed loads are retried after any change.
        Write("Levels/Level1.yaml", "name: Level1\nchildren:\n  - prefab: Prefabs/Pot\n");
        Assert.Null(resources.TryLoad<GameObject>("Levels/Level1", out _));
        Write("Prefabs/Pot.yaml", "name: Pot\n");
        reload.Reload("Prefabs/Pot.yaml");
        Assert.NotNull(resources.TryLoad<GameObject>("Levels/Level1", out _));
        // Only the second reload counts: the broken edit before it left the total at 0.
        Assert.Equal(1, restarts);
    }

    [Fact]
    public void ByDefaultAReloadRestartsTheRunningSceneWithTheEditedFile()
    {
        Write("Prefabs/Jar.yaml", Jar(1));
        Write("Scenes/Kitchen.yaml", "roots:\n  - prefab: Prefabs/Jar\n");
        var log = new TestLog();
        var host = new GameHost(log);
        var resources = new ContentResources(_dir, TestContent.Registry(), log);
        // With no callback given, the reload restarts the host's active scene.
        var reload = new ContentHotReload(host, resources, new ContentWatcher(_dir, resources.Registry));
        resources.RegisterScene(host, "Scenes/Kitchen");
        // The scene is registered by its content path but loaded by the last part of it.
        host.Scenes.LoadScene("Kitchen");
        host.Step(1 / 60f);

        Write("Prefabs/Jar.yaml", Jar(4));
        reload.Reload("Prefabs/Jar.yaml");
        host.Step(1 / 60f);

        // Single also shows that the root from before the restart is gone.
        Assert.Equal(4, Assert.Single(host.Scenes.ActiveScene.Roots).GetComponent<Jar>()!.fill);
    }

    public static TheoryData<string, string> HostileEdits => new()
    {
        { "nested 100,000 deep", "name: Jar\ncomponents:\n  - Jar: " + new string('[', 100_000) },
        { "a list of 200,000 wrong entries", "name: Jar\ncomponents:\n  - Jar: {fill: [" + string.Join(",", Enumerable.Repeat("x", 200_000)) + "]}\n" },
        { "not UTF-8", "name: Jar\ncomponents:\n  - Jar: {fill: \uFFFD\uFFFD}\n" },
    };

    [Theory, MemberData(nameof(HostileEdits))]
    public void A_hostile_edit_under_watch_is_reported_and_the_window_goes_on(string what, string text)
    {
        Write("Prefabs/Jar.yaml", Jar(1));
        var log = new TestLog();
        var host = new GameHost(log);
        var resources = new ContentResources(_dir, TestContent.Registry(), log);
        var watcher = new ContentWatcher(_dir, resources.Registry);
        var restarts = 0;
        // Constructing the reload is enough to connect it to the watcher, so the instance is not
        // kept.
        _ = new ContentHotReload(host, resources, watcher, () => restarts++);
        watcher.AttachTo(host);

        watcher.Notify(Write("Prefabs/Jar.yaml", text));
        for (var i = 0; i < 30; i++) host.Step(1 / 60f);

        Assert.True(restarts == 0, what);
        Assert.Contains(log.Lines, l => l.Contains("keeping the running level"));
        // The bound shows that 200,000 wrong entries do not become as many log lines.
        Assert.True(log.Lines.Count < 40, $"{what}: {log.Lines.Count} log lines");
    }

    /// <summary>
    /// Needs a system with the mkfifo command. Opening a pipe that has no writer would normally
    /// block the reader, so the file must be refused by its type before it is read.
    /// </summary>
    [Fact]
    public void A_fifo_or_a_failing_handler_under_watch_is_logged_and_the_watch_goes_on()
    {
        var log = new TestLog();
        var host = new GameHost(log);
        var resources = new ContentResources(_dir, TestContent.Registry(), log);
        // With no quiet time, each notice is delivered on the next host step.
        var watcher = new ContentWatcher(_dir, resources.Registry, quietSeconds: 0);
        _ = new ContentHotReload(host, resources, watcher, () => { });
        var seen = new List<string>();
        watcher.Changed += file => seen.Add(file);
        // Added after the recording handler, so each file is noted in seen before this one throws.
        watcher.Changed += file => throw new IOException("the disk went away");
        watcher.AttachTo(host);
        var fifo = Path.Combine(_dir, "Levels", "Level9.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(fifo)!);
        // Waiting for the command to finish makes sure the pipe exists before the watcher is told
        // of it.
        using (var mk = System.Diagnostics.Process.Start("mkfifo", fifo)) mk.WaitForExit();

        watcher.Notify(fifo);
        host.Step(1 / 60f);
        watcher.Notify(Write("Prefabs/Jar.yaml", Jar(2)));
        host.Step(1 / 60f);

        Assert.Equal(["Levels/Level9.yaml", "Prefabs/Jar.yaml"], seen);
        Assert.Contains(log.Lines, l => l.Contains("Levels/Level9.yaml") && l.Contains("not a regular file"));
        // One failure for each of the two files: the first exception neither stopped the watch nor
        // removed the handler.
        Assert.Equal(2, log.Lines.Count(l => l.Contains("the disk went away")));
    }
}
