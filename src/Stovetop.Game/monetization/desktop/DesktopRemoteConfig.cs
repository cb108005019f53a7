/*
 * Remote values pass through three stages: a fetch parses and checks the document into a pending
 * set, activation makes that set current, and reads look in the current set before the defaults.
 * Reads therefore do not change when a fetch ends, only once ActivateAsync has run after it. At
 * construction the document kept from an earlier run goes straight into the current set, so remote
 * values can be served before the first fetch. Download, decoding and cache errors mostly become
 * RemoteConfigException, whose text ends up in the log line.
 */
using System.Globalization;
using System.Text;
using Stovetop.Engine.Platform;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// The remote-config service on the desktop: fetches the document from the configured address (or
/// the local file), keeps the last good fetch in the data directory, and answers reads from the
/// activated values, then the in-app defaults. A failed fetch (no answer in time, an error status,
/// bad JSON, too large) is logged and leaves the values in use as they were.
/// </summary>
public sealed class DesktopRemoteConfig : IRemoteConfigService, IDisposable
{
    /// <summary>
    /// Guards the two value sets, the pending fetch and the status, because fetches finish on pool
    /// threads. The dictionaries are replaced whole under it and not edited afterwards.
    /// </summary>
    private readonly object _lock = new();
    private readonly RemoteConfigOptions _options;
    private readonly Action<string> _log;
    // Redirects are followed by hand, so that each hop is checked to be http or https.
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        // The client's own limit is off because DownloadAsync uses one token for the headers, the
        // redirects and the body together.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };
    private Dictionary<string, string> _defaults = new();
    private Dictionary<string, string> _active = new();
    /// <summary>
    /// A checked fetch waiting for activation; null when there is nothing new. A second fetch
    /// before activation replaces it.
    /// </summary>
    private Dictionary<string, string>? _fetched;
    private ConfigInfo _info = new(LastFetchStatus.Pending, DateTimeOffset.MinValue);

    public DesktopRemoteConfig(RemoteConfigOptions options, Action<string>? log = null)
    {
        _options = options;
        _log = log ?? (_ => { });
        LoadCache();
    }

    /// <summary>There is somewhere to fetch from: an address, or the local file.</summary>
    public bool HasSource => _options.Url != null || File.Exists(_options.LocalPath);

    public ConfigInfo Info
    {
        get { lock (_lock) return _info; }
    }

    /// <summary>
    /// Replaces the whole set of defaults rather than merging, so a key missing from the new set
    /// loses its old default.
    /// </summary>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        var copy = defaults.ToDictionary(d => d.Key, d => ToText(d.Value));
        lock (_lock) _defaults = copy;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Runs on the pool, so reading a local file and parsing do not hold up the caller. A failed
    /// fetch does not fault the task; callers see it in Info.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration) => Task.Run(async () =>
    {
        try
        {
            var text = _options.Url != null ? await DownloadAsync(_options.Url) : ReadLocal();
            var values = Checked(RemoteConfigDocument.Parse(text));
            lock (_lock)
            {
                _fetched = values;
                _info = new ConfigInfo(LastFetchStatus.Success, _options.Time.GetUtcNow());
            }
            // Only text that has passed parsing and checking gets here, so a bad document cannot
            // replace the last good one. It is kept even if it is not activated in this run.
            SaveCache(text);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the values in use stay and the reason goes to the log.
            _log("RemoteConfig fetch failed: " + e.Message);
            // Only the status changes; the time stays that of the last successful fetch.
            lock (_lock) _info = _info with { LastFetchStatus = LastFetchStatus.Failure };
        }
    });

    public Task<bool> ActivateAsync()
    {
        lock (_lock)
        {
            // False means nothing new to activate; calling twice after one fetch gives true, then
            // false.
            if (_fetched == null) return Task.FromResult(false);
            _active = _fetched;
            _fetched = null;
            return Task.FromResult(true);
        }
    }

    public ConfigValue GetValue(string key)
    {
        lock (_lock)
        {
            if (_active.TryGetValue(key, out var remote)) return new ConfigValue(remote, ValueSource.RemoteValue);
            if (_defaults.TryGetValue(key, out var fallback)) return new ConfigValue(fallback, ValueSource.DefaultValue);
            // An unknown key gives empty text marked StaticValue, so callers can tell it from a
            // configured empty value.
            return new ConfigValue("", ValueSource.StaticValue);
        }
    }

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// The check returns null to accept the values, or the problem as text, which becomes the
    /// exception's message.
    /// </summary>
    private Dictionary<string, string> Checked(Dictionary<string, string> values) =>
        _options.Check(values) is { } problem ? throw new RemoteConfigException(problem) : values;

    private static void RequireWeb(Uri url)
    {
        if (url.Scheme != Uri.UriSchemeHttp && url.Scheme != Uri.UriSchemeHttps)
            throw new RemoteConfigException($"'{url}' is not an http or https address");
    }

    private async Task<string> DownloadAsync(Uri url)
    {
        RequireWeb(url);
        // The time allowed for the whole download, not for each hop.
        using var cts = new CancellationTokenSource(_options.Timeout);
        try
        {
            var response = await _http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cts.Token);
            for (var hops = 0; IsRedirect(response); hops++)
            {
                // Location may be relative, so it is resolved against the current address:
                // 'v2.json' seen at '/config/v1.json' leads to '/config/v2.json'.
                var next = response.Headers.Location is { } location ? new Uri(url, location) : null;
                response.Dispose();
                if (next == null) throw new RemoteConfigException("the server redirected without saying where");
                // With a limit of 3, hops 0, 1 and 2 are followed and a fourth redirect is
                // refused.
                if (hops >= _options.MaxRedirects) throw new RemoteConfigException($"more than {_options.MaxRedirects} redirects");
                RequireWeb(next);
                if (url.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps)
                    throw new RemoteConfigException($"the secure address redirected to the insecure '{next}'");
                url = next;
                response = await _http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cts.Token);
            }
            using var _ = response;
            if (!response.IsSuccessStatusCode)
                throw new RemoteConfigException($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            // Refuses early when the server declares its length. Without one the comparison with
            // null is false, and ReadCappedAsync enforces the limit.
            if (response.Content.Headers.ContentLength > _options.MaxBytes)
                throw TooLarge();
            await using var stream = await response.Content.ReadAsStreamAsync(cts.Token);
            return await ReadCappedAsync(stream, cts.Token);
        }
        catch (OperationCanceledException) when (cts.IsCancellationRequested)
        {
            throw new RemoteConfigException($"no answer within {_options.Timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            throw new RemoteConfigException("the server could not be reached: " + e.Message);
        }
        catch (IOException e)
        {
            throw new RemoteConfigException("the connection broke off: " + e.Message);
        }
    }

    private static bool IsRedirect(HttpResponseMessage response) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308;

    private async Task<string> ReadCappedAsync(Stream stream, CancellationToken token)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, token)) > 0)
        {
            buffer.Write(chunk, 0, n);
            // Checked after each chunk, so at most one chunk of 16 KiB is held beyond the limit; a
            // document of exactly the limit passes.
            if (buffer.Length > _options.MaxBytes) throw TooLarge();
        }
        return Decode(buffer.ToArray());
    }

    private string ReadLocal()
    {
        try
        {
            if (PlainFile.KindOf(_options.LocalPath) == PlainFileKind.Missing)
                throw new RemoteConfigException($"there is no address and no {RemoteConfigOptions.LocalFileName}");
            return Decode(PlainFile.ReadAll(_options.LocalPath, _options.MaxBytes));
        }
        catch (IOException e)
        {
            throw new RemoteConfigException($"{RemoteConfigOptions.LocalFileName} could not be read: {e.Message}");
        }
    }

    private RemoteConfigException TooLarge() => new($"the document is larger than {_options.MaxBytes} bytes");

    private static string Decode(byte[] bytes)
    {
        try
        {
            // The strict decoder throws on invalid bytes instead of substituting characters.
            // GetString keeps a leading byte order mark, which the JSON parser would reject, so it
            // is trimmed.
            return new UTF8Encoding(false, true).GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            throw new RemoteConfigException("the document is not UTF-8 text");
        }
    }

    private void SaveCache(string text)
    {
        try
        {
            Directory.CreateDirectory(_options.DataDirectory);
            var temp = _options.CachePath + ".tmp";
            // Written beside the cache and then moved over it, so an interrupted write does not
            // leave a half-written cache.
            File.WriteAllText(temp, text);
            File.Move(temp, _options.CachePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log("RemoteConfig could not keep the fetch for the next start: " + e.Message);
        }
    }

    private void LoadCache()
    {
        try
        {
            if (PlainFile.KindOf(_options.CachePath) == PlainFileKind.Missing) return;
            // Goes through the same size limit, decoding and check as a fetch, since the rules may
            // have changed since it was saved. No lock is needed while the constructor is still
            // running.
            _active = Checked(RemoteConfigDocument.Parse(Decode(PlainFile.ReadAll(_options.CachePath, _options.MaxBytes))));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or RemoteConfigException)
        {
            _log("RemoteConfig ignored the kept fetch: " + e.Message + SetAsideCache());
        }
    }

    /// <summary>Moves a kept fetch that cannot be used out of the way of the next one, for a look later.</summary>
    private string SetAsideCache()
    {
        try
        {
            return $"; kept it as {PlainFile.SetAside(_options.CachePath, _options.Time)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"; it could not be set aside either ({e.Message})";
        }
    }

    /// <summary>
    /// Gives defaults the same form on every machine: 1.5 is "1.5" even where the decimal sign is a
    /// comma, and true is "true", not .NET's "True".
    /// </summary>
    private static string ToText(object value) => value switch
    {
        string s => s,
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
