/*
 * Exercises the desktop remote config end to end: fetching over HTTP or from a local file,
 * activating the result, and keeping it on disk for the next start. Each test gets its own
 * temporary directory, and several configs built over it in turn play the part of successive runs
 * of the game. Create supplies the options and collects log lines in _log, and Fetch bounds the
 * wait. Failed fetches, damaged kept files and bad redirects must leave the earlier values in
 * place and log a reason.
 */
using System.Net;
using System.Net.Sockets;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The desktop remote config fetching from a server on the loopback address.</summary>
public sealed class DesktopRemoteConfigTests : IDisposable
{
    /// <summary>
    /// AdsSettings is an object here, yet GetValue hands it back as compact JSON text, which is the
    /// form the assertions compare.
    /// </summary>
    private const string Good = "{\"AdsSettings\":{\"NextInterstitialDelay\":30},\"intvalue\":25}";
    private readonly TempDirectory _dir = new();
    private readonly List<string> _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Builds a config over the shared directory, so a second call sees what an earlier config kept
    /// there. A null url leaves the local file and the kept fetch as the only possible sources of
    /// remote values. The log callback takes a lock because List is not thread-safe and lines may
    /// arrive from another thread.
    /// </summary>
    private DesktopRemoteConfig Create(Uri? url, TimeSpan? timeout = null, int maxBytes = 256 * 1024) =>
        new(new RemoteConfigOptions
        {
            DataDirectory = _dir.Path,
            Url = url,
            Timeout = timeout ?? TimeSpan.FromSeconds(5),
            MaxBytes = maxBytes,
            Check = AdsRemoteSettings.CheckDocument,
        }, line => { lock (_log) _log.Add(line); });

    /// <summary>
    /// The 20 s limit turns a hang into a test failure. It is longer than the largest request
    /// time-out used here, 10 s, so the config's own time-out gets to act first.
    /// </summary>
    private static Task Fetch(DesktopRemoteConfig config) =>
        config.FetchAsync(TimeSpan.Zero).WaitAsync(TimeSpan.FromSeconds(20));

    [Fact]
    public async Task A_good_fetch_becomes_active_on_activation_and_is_kept_for_the_next_start()
    {
        using var server = new LoopbackHttpServer(body: Good);
        using var config = Create(server.Url);
        await config.SetDefaultsAsync(new Dictionary<string, object> { ["AdsSettings"] = "{}", ["floatvalue"] = 0.99 }).WaitAsync(TimeSpan.FromSeconds(5));

        await Fetch(config);
        Assert.Equal(LastFetchStatus.Success, config.Info.LastFetchStatus);
        // Fetching alone must not change what callers read: the default "{}" stays in force until
        // ActivateAsync.
        Assert.Equal(new ConfigValue("{}", ValueSource.DefaultValue), config.GetValue("AdsSettings"));
        Assert.True(await config.ActivateAsync());

        Assert.Equal(new ConfigValue("{\"NextInterstitialDelay\":30}", ValueSource.RemoteValue), config.GetValue("AdsSettings"));
        Assert.Equal(25, config.GetValue("intvalue").LongValue);
        // The fetched document has no floatvalue, so activation leaves the registered default
        // showing through for that key.
        Assert.Equal(0.99, config.GetValue("floatvalue").DoubleValue);
        Assert.Equal(new ConfigValue("", ValueSource.StaticValue), config.GetValue("missing"));
        // This config has no address and the directory holds no local file, so a RemoteValue here
        // can only come from the fetch kept on disk.
        using var nextRun = Create(null);
        Assert.Equal(ValueSource.RemoteValue, nextRun.GetValue("AdsSettings").Source);
    }

    /// <summary>
    /// Each row gives a label, the status, the body, whether the server stays silent, and a
    /// fragment of the expected log line. The oversized body has 5000 filler characters against the
    /// 4096 bytes the test allows, and the silent row's 300 ms wait is reported as 0.3 s.
    /// </summary>
    public static TheoryData<string, int, string, bool, string> Failures => new()
    {
        { "not found", 404, Good, false, "the server answered 404" },
        { "malformed body", 200, "{\"AdsSettings\": {\"NextInterstitialDelay\": 30", false, "not valid JSON" },
        { "not an object", 200, "[1,2,3]", false, "not an object" },
        { "oversized", 200, "{\"AdsSettings\":\"" + new string('x', 5000) + "\"}", false, "larger than 4096 bytes" },
        { "no answer", 200, Good, true, "no answer within 0.3 s" },
        { "damaged text in the ad settings", 200, "{\"AdsSettings\": {\"version\": \"\\ud800\"}}", false, "damaged text at '/AdsSettings/version'" },
        { "damaged text in a name", 200, "{\"AdsSettings\": \"kept\", \"\\udfff\": 1}", false, "damaged text in a name" },
        { "ad settings of the wrong type", 200, "{\"AdsSettings\": {\"NextInterstitialDelay\": \"soon\"}}", false, "'NextInterstitialDelay' must be a whole number" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failed_fetch_is_logged_and_keeps_the_values_in_use(string what, int status, string body, bool hang, string reason)
    {
        // Leaves a good fetch with MrecPos 5 in the directory and closes that config without
        // activating it. The config under test must therefore pick the value up from disk.
        using (var first = new LoopbackHttpServer(body: "{\"AdsSettings\":{\"MrecPos\":5}}"))
        using (var earlier = Create(first.Url))
            await Fetch(earlier);
        using var server = new LoopbackHttpServer(status, body, hang);
        // Only the silent server gets the short wait; the others must not race a busy machine.
        using var config = Create(server.Url, hang ? TimeSpan.FromMilliseconds(300) : TimeSpan.FromSeconds(10), maxBytes: 4096);

        await Fetch(config);

        Assert.True(config.Info.LastFetchStatus == LastFetchStatus.Failure, what);
        // False means there was nothing new to activate, so the failed body was not held back for
        // later use.
        Assert.False(await config.ActivateAsync());
        Assert.Equal(new ConfigValue("{\"MrecPos\":5}", ValueSource.RemoteValue), config.GetValue("AdsSettings"));
        Assert.Contains(_log, l => l.Contains(reason));
        // One request shows that a failure is not retried within the same fetch.
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public async Task Without_an_address_the_local_file_is_the_source_and_without_either_there_is_none()
    {
        using var none = Create(null);
        Assert.False(none.HasSource);
        Assert.Equal(DependencyStatus.UnavailableMissing, await new DesktopFirebaseApp(none).CheckAndFixDependenciesAsync());

        File.WriteAllText(_dir.File(RemoteConfigOptions.LocalFileName), Good);
        // A new config is built once the file exists. The earlier one was created without any
        // source and is not reused.
        using var local = Create(null);
        Assert.Equal(DependencyStatus.Available, await new DesktopFirebaseApp(local).CheckAndFixDependenciesAsync());
        await Fetch(local);
        await local.ActivateAsync().WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal("{\"NextInterstitialDelay\":30}", local.GetValue("AdsSettings").StringValue);
    }

    public static TheoryData<string, byte[]> DamagedCaches => new()
    {
        { "a lone surrogate", System.Text.Encoding.UTF8.GetBytes("{\"AdsSettings\": \"\\ud800\"}") },
        { "invalid UTF-8", [0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D] },
        { "ad settings the game cannot read", System.Text.Encoding.UTF8.GetBytes("{\"AdsSettings\": {\"level\": \"all\"}}") },
        { "not JSON", System.Text.Encoding.UTF8.GetBytes("{\"AdsSettings\": ") },
    };

    [Theory, MemberData(nameof(DamagedCaches))]
    public void A_damaged_kept_fetch_is_ignored_at_start_and_logged(string what, byte[] cache)
    {
        // The damaged bytes are in place before the config is constructed, because the kept fetch
        // is read during construction.
        File.WriteAllBytes(_dir.File(RemoteConfigOptions.CacheFileName), cache);

        using var config = Create(null);

        Assert.True(config.GetValue("AdsSettings").Source == ValueSource.StaticValue, what);
        Assert.Contains(_log, l => l.Contains("ignored the kept fetch"));
        // The bad file is moved aside under a .corrupt- name with its bytes unchanged, which frees
        // the cache name for the next good fetch and keeps the evidence.
        var aside = Assert.Single(Directory.GetFiles(_dir.Path, RemoteConfigOptions.CacheFileName + ".corrupt-*"));
        Assert.Equal(cache, File.ReadAllBytes(aside));
        Assert.False(File.Exists(_dir.File(RemoteConfigOptions.CacheFileName)));
    }

    [Fact]
    public async Task A_kept_fetch_that_is_a_fifo_does_not_hold_up_the_start()
    {
        // Opening a FIFO for reading normally blocks until a writer appears, so a plain read of
        // the cache would hang the constructor. This needs the mkfifo command, and so a Unix-like
        // system.
        using (var mk = System.Diagnostics.Process.Start("mkfifo", _dir.File(RemoteConfigOptions.CacheFileName))) mk.WaitForExit();

        // Construction runs on a pool thread so that WaitAsync can give up after 20 s. Called
        // directly, a blocked constructor would hang the test itself.
        using var config = await Task.Run(() => Create(null)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Contains(_log, l => l.Contains("not a regular file"));
    }

    [Fact]
    public async Task Redirects_are_followed_only_to_web_addresses()
    {
        using var target = new LoopbackHttpServer(body: Good);
        using var hop = new LoopbackHttpServer { RedirectTo = target.Url.ToString() };
        using (var followed = Create(hop.Url))
        {
            await Fetch(followed);
            Assert.Equal(LastFetchStatus.Success, followed.Info.LastFetchStatus);
            Assert.Equal(1, target.Requests);
        }

        // A listener where an FTP server would be: the redirect must never reach it.
        var ftp = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, and the real number can be read from
        // LocalEndpoint only after Start.
        ftp.Start();
        try
        {
            var port = ((IPEndPoint)ftp.LocalEndpoint).Port;
            using var toFtp = new LoopbackHttpServer { RedirectTo = $"ftp://127.0.0.1:{port}/remote-config" };
            using var refused = Create(toFtp.Url);
            await Fetch(refused);

            Assert.Equal(LastFetchStatus.Failure, refused.Info.LastFetchStatus);
            Assert.Contains(_log, l => l.Contains("is not an http or https address"));
            // Nobody accepts on this listener, so any connection attempt would still be waiting in
            // its queue and Pending would report it.
            Assert.False(ftp.Pending(), "the redirect reached the FTP port");
        }
        finally
        {
            ftp.Stop();
        }
    }

    [Fact]
    public async Task A_redirect_loop_ends_as_a_failed_fetch()
    {
        using var loop = new LoopbackHttpServer();
        // The address is known only once the server is listening, so the redirect to itself is set
        // afterwards. The server reads RedirectTo afresh for each request.
        loop.RedirectTo = loop.Url.ToString();
        using var config = Create(loop.Url);

        await Fetch(config);

        Assert.Equal(LastFetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.Contains(_log, l => l.Contains("more than 5 redirects"));
        // The first request plus five followed redirects make six; the sixth 302 answer ends the
        // fetch.
        Assert.Equal(6, loop.Requests);
    }
}
