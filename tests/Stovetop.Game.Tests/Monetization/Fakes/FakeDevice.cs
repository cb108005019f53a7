/*
 * Lets a test set what the device reports (network, language, memory) and records what the code
 * does to it, such as toasts, picker openings and the audio pause.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Fakes;

public sealed class FakeDevice : IDeviceInfo, INetworkReachability, INetworkSettings, IToastService, IAudioPause
{
    public bool IsReachable { get; set; } = true;

    public string SystemLanguage { get; set; } = "en";

    public long? SystemMemoryMegabytes { get; set; } = 4096;

    public Exception? PickerFailure { get; set; }

    public int PickerOpened { get; private set; }

    public List<(string Text, bool Long)> Toasts { get; } = new();

    public bool AudioPaused { get; set; }

    public string GetAdvertisingId() => "test-id";

    public void OpenWifiPicker()
    {
        // Throws before counting, so a failed opening leaves PickerOpened unchanged.
        if (PickerFailure != null) throw PickerFailure;
        PickerOpened++;
    }

    public void Show(string message, bool isLong) => Toasts.Add((message, isLong));
}
