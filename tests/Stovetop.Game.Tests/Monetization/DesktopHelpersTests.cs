using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

public sealed class DesktopHelpersTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Kilobytes are divided by 1024 and rounded down: 1572864 gives exactly 1536, and 16318412
    /// gives 15935 rather than 15936. The line may stand anywhere, and a missing or non-numeric
    /// total gives null.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:        1572864 kB\nMemFree:  1000 kB\n", 1536L)]
    [InlineData("MemFree:  1000 kB\nMemTotal: 16318412 kB\n", 15935L)]
    [InlineData("MemFree:  1000 kB\n", null)]
    [InlineData("MemTotal: lots\n", null)]
    public void System_memory_is_read_from_the_total_line(string meminfo, long? megabytes)
    {
        Assert.Equal(megabytes, MemInfo.TotalMegabytes(meminfo));
    }

    [Fact]
    public void Memory_comes_from_the_given_meminfo_file()
    {
        File.WriteAllText(_dir.File("meminfo"), "MemTotal:        1572864 kB\n");

        Assert.Equal(1536, new DesktopDeviceInfo(_dir.Path, _dir.File("meminfo")).SystemMemoryMegabytes);
    }

    [Fact]
    public void The_advertising_id_is_made_once_and_kept_from_run_to_run()
    {
        var first = new DesktopDeviceInfo(_dir.Path).GetAdvertisingId();
        // The two objects share nothing but the directory, so an equal id must have come from
        // disk.
        var again = new DesktopDeviceInfo(_dir.Path).GetAdvertisingId();

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, again);
        using var other = new TempDirectory();
        Assert.NotEqual(first, new DesktopDeviceInfo(other.Path).GetAdvertisingId());
    }

    [Fact]
    public void Without_any_network_settings_program_the_picker_refuses_so_the_panel_can_toast()
    {
        // On Windows and macOS the test ends here and passes without checking anything.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return;

        // The lookup answers null for every program, as on a machine that has none of them.
        Assert.Throws<InvalidOperationException>(() => new DesktopNetworkSettings(_ => null).OpenWifiPicker());
    }

    [Fact]
    public void Saved_privacy_choices_win_over_the_settings_from_then_on()
    {
        // Purpose 10 is listed without an answer and purpose 2 is not listed at all; both read as
        // null until the player chooses.
        var answers = new Dictionary<int, bool?> { [1] = true, [10] = null };
        var provider = new DesktopConsentProvider(ConsentFlowUserGeography.Gdpr, answers, _dir.Path);
        PrivacyChoicesRequest? shown = null;
        provider.ChoicesRequested += r => shown = r;
        var done = new ManualResetEventSlim();
        // Starts as a non-null error, so the null seen later can only have come from the callback.
        MaxCmpError? error = new("unset", "unset");

        provider.ShowCmpForExistingUser(e =>
        {
            error = e;
            done.Set();
        });
        Assert.Equal([1, 2, 3, 4, 7, 9, 10], shown!.Purposes);
        Assert.Null(shown.Answers[10]);
        shown.Confirm(new Dictionary<int, bool> { [10] = true, [1] = false });
        // Cancelling after confirming has no effect: the callback's error stays null and the
        // confirmed choices are kept.
        shown.Cancel();

        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.Null(error);
        var nextRun = new DesktopConsentProvider(ConsentFlowUserGeography.Gdpr, answers, _dir.Path);
        // The saved false for purpose 1 beats the true in the settings, the saved true for 10
        // fills its gap, and 2 stays unanswered.
        Assert.Equal((false, true, (bool?)null), (nextRun.GetPurposeConsent(1), nextRun.GetPurposeConsent(10), nextRun.GetPurposeConsent(2)));
    }

    [Fact]
    public void With_no_screen_to_show_the_choices_the_service_answers_with_an_error()
    {
        // Nobody subscribes to ChoicesRequested, so there is no one to show the choices.
        var provider = new DesktopConsentProvider(ConsentFlowUserGeography.Gdpr, new Dictionary<int, bool?>());
        var done = new ManualResetEventSlim();
        MaxCmpError? error = null;

        provider.ShowCmpForExistingUser(e =>
        {
            error = e;
            done.Set();
        });

        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.NotNull(error);
    }

    [Fact]
    public void Settings_come_from_the_data_directory_and_a_broken_file_falls_back_to_defaults()
    {
        File.WriteAllText(_dir.File(DesktopSdkSettings.FileName),
            "{ \"RemoteConfigUrl\": \"https://config.example/remote\", \"ConsentGeography\": \"Gdpr\", \"ConsentPurposes\": { \"1\": true, \"10\": false } }");
        var settings = DesktopSdkSettings.Load(_dir.Path);
        Assert.Equal(ConsentFlowUserGeography.Gdpr, settings.ConsentGeography);
        Assert.Equal(false, settings.ConsentPurposes[10]);
        Assert.Equal("https", settings.ParseRemoteConfigUrl()!.Scheme);
        // A file address is refused and gives null, while the https one above is accepted.
        Assert.Null((settings with { RemoteConfigUrl = "file:///etc/passwd" }).ParseRemoteConfigUrl());

        // The text is cut off before its closing brace, so it cannot be parsed; loading still
        // returns defaults and reports the problem once.
        File.WriteAllText(_dir.File(DesktopSdkSettings.FileName), "{ \"ConsentGeography\": 12 ");
        var messages = new List<string>();
        Assert.Equal(new DesktopSdkSettings().ConsentGeography, DesktopSdkSettings.Load(_dir.Path, messages.Add).ConsentGeography);
        Assert.Single(messages);
    }
}
