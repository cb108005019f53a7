using System.Globalization;
using System.Text.Json;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// The MAX consent flow on the desktop. The geography and the first purpose answers come from the
/// settings; answers the player saves on the privacy-choices screen are kept in the data directory
/// and win over the settings from then on. The screen itself is whatever listens to
/// <see cref="ChoicesRequested"/> (the window's dialog); the result is reported on a worker
/// thread, as the real service does.
/// </summary>
public sealed class DesktopConsentProvider : IMaxConsentService
{
    public const string ChoicesFileName = "consent-choices.json";

    private readonly object _lock = new();
    private readonly Dictionary<int, bool?> _answers = new();
    private readonly string? _choicesPath;
    private readonly Action<string> _log;

    public DesktopConsentProvider(ConsentFlowUserGeography geography, IReadOnlyDictionary<int, bool?> purposeAnswers,
        string? dataDirectory = null, Action<string>? log = null)
    {
        ConsentFlowUserGeography = geography;
        _log = log ?? (_ => { });
        foreach (var (id, answer) in purposeAnswers) _answers[id] = answer;
        _choicesPath = dataDirectory == null ? null : Path.Combine(dataDirectory, ChoicesFileName);
        LoadChoices();
    }

    /// <summary>Raised on the main thread when the privacy choices should be shown.</summary>
    public event Action<PrivacyChoicesRequest>? ChoicesRequested;

    public ConsentFlowUserGeography ConsentFlowUserGeography { get; }

    public bool? DoNotSell { get; private set; }

    public bool? HasUserConsent { get; private set; }

    public bool? GetPurposeConsent(int purposeId)
    {
        lock (_lock) return _answers.TryGetValue(purposeId, out var a) ? a : null;
    }

    public void ShowCmpForExistingUser(Action<MaxCmpError?> onCompleted)
    {
        var screen = ChoicesRequested;
        if (screen == null)
        {
            ThreadPool.QueueUserWorkItem(_ => onCompleted(new MaxCmpError(
                "The privacy choices cannot be shown", "no screen is available to show them")));
            return;
        }
        Dictionary<int, bool?> current;
        lock (_lock) current = new Dictionary<int, bool?>(_answers);
        foreach (var id in ConsentManager.Purposes) current.TryAdd(id, null);
        screen(new PrivacyChoicesRequest(ConsentManager.Purposes, current, saved =>
        {
            if (saved != null) Save(saved);
            ThreadPool.QueueUserWorkItem(_ => onCompleted(null));
        }));
    }

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    private void Save(IReadOnlyDictionary<int, bool> saved)
    {
        Dictionary<string, bool?> snapshot;
        lock (_lock)
        {
            foreach (var (id, answer) in saved) _answers[id] = answer;
            snapshot = _answers.ToDictionary(a => a.Key.ToString(CultureInfo.InvariantCulture), a => a.Value);
        }
        if (_choicesPath == null) return;
        try
        {
            var temp = _choicesPath + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(snapshot));
            File.Move(temp, _choicesPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log("The privacy choices could not be kept: " + e.Message);
        }
    }

    private void LoadChoices()
    {
        if (_choicesPath == null || !File.Exists(_choicesPath)) return;
        try
        {
            var kept = JsonSerializer.Deserialize<Dictionary<string, bool?>>(PlainFile.ReadAllText(_choicesPath)) ?? new();
            foreach (var (key, answer) in kept)
                if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                    _answers[id] = answer;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _log($"{ChoicesFileName} could not be read, using the settings' answers: {e.Message}");
        }
    }
}
