/*
 * Checks that the policy and log flags are stored and saved, and that a failing toast does not
 * stop the code that asked for it. The whole class runs with a toast service that throws, so the
 * flag test passes through that failure too.
 */
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

[Collection(PackageStaticsCollection.Name)]
public sealed class AdConstantsTests : IDisposable
{
    private readonly PackageScope _scope = new(s => s with { Toasts = new BrokenToasts() });

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void The_stored_flags_are_written_and_saved()
    {
        Assert.False(AdConstants.PolicyAccepted);
        Assert.False(AdConstants.UseLogs);

        AdConstants.AcceptPolicy();
        AdConstants.EnableLogs();

        Assert.True(AdConstants.PolicyAccepted);
        Assert.True(AdConstants.UseLogs);
        Assert.Equal((1, 1), (_scope.Prefs.GetInt("PrivacyPolicy"), _scope.Prefs.GetInt("UseLogs")));
        // Each of the two calls saves once, so neither flag waits for a later save.
        Assert.Equal(2, _scope.Prefs.SaveCount);
    }

    [Fact]
    public void A_toast_that_cannot_be_shown_is_logged_and_the_caller_goes_on()
    {
        AdConstants.EnableLogs();

        // The log line must hold both the toast's text and the exception's message.
        Assert.Contains(_scope.Log.At("plain-error"), l => l.Contains("'Logs Enabled'") && l.Contains("no window"));
        // The flag is still set, so the exception did not undo or cut short the call.
        Assert.True(AdConstants.UseLogs);
    }

    private sealed class BrokenToasts : IToastService
    {
        public void Show(string message, bool isLong) => throw new InvalidOperationException("no window");
    }
}
