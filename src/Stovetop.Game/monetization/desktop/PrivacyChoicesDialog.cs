using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// The window's privacy-choices screen for the desktop consent flow: one switch per consent
/// purpose, "accept all", "reject all", save and close. It opens when the consent provider asks for
/// it (the settings screen's privacy button) and hands the saved answers back to the provider.
/// The switches start from the stored answers; a purpose never answered starts off.
/// </summary>
public sealed class PrivacyChoicesDialog : Component
{
    /// <summary>What each purpose is for, in the words the screen shows.</summary>
    public static readonly IReadOnlyDictionary<int, string> PurposeTitles = new Dictionary<int, string>
    {
        [1] = "Store and/or access information on a device",
        [2] = "Use limited data to select advertising",
        [3] = "Create profiles for personalised advertising",
        [4] = "Use profiles to select personalised advertising",
        [7] = "Measure advertising performance",
        [9] = "Understand audiences through statistics",
        [10] = "Develop and improve services",
    };

    private readonly Dictionary<int, bool> _choices = new();
    private DesktopConsentProvider? _provider;

    public PrivacyChoicesRequest? Request { get; private set; }

    public bool IsOpen => Request is { IsFinished: false };

    public IReadOnlyDictionary<int, bool> Choices => _choices;

    /// <summary>Raised when the screen opens or closes, so its view can show or hide.</summary>
    public event Action<bool>? OpenChanged;

    public void Attach(DesktopConsentProvider provider)
    {
        Detach();
        _provider = provider;
        provider.ChoicesRequested += Open;
    }

    public void Open(PrivacyChoicesRequest request)
    {
        Request?.Cancel();
        Request = request;
        _choices.Clear();
        foreach (var id in request.Purposes) _choices[id] = request.Answers.TryGetValue(id, out var a) && a == true;
        OpenChanged?.Invoke(true);
    }

    public void Toggle(int purposeId)
    {
        if (IsOpen && _choices.ContainsKey(purposeId)) _choices[purposeId] = !_choices[purposeId];
    }

    public void AcceptAll() => SetAll(true);

    public void RejectAll() => SetAll(false);

    public void Save() => Finish(true);

    public void Close() => Finish(false);

    protected override void OnDestroy()
    {
        Close();
        Detach();
    }

    private void SetAll(bool value)
    {
        if (!IsOpen) return;
        foreach (var id in _choices.Keys.ToList()) _choices[id] = value;
    }

    private void Finish(bool save)
    {
        if (!IsOpen) return;
        if (save) Request!.Confirm(new Dictionary<int, bool>(_choices));
        else Request!.Cancel();
        OpenChanged?.Invoke(false);
    }

    private void Detach()
    {
        if (_provider != null) _provider.ChoicesRequested -= Open;
        _provider = null;
    }
}
