/*
 * Runs the desktop services with their own dialogs on the scope's host and checks that game
 * components open them. Install creates the package over a temporary directory, puts its services
 * in place of the scope's fakes and returns the object that carries the dialogs.
 */
using Stovetop.Game.Analytics;
using Stovetop.Game.Analytics.Desktop;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The desktop set as the program builds it, with the platform's screens put into the window.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class PlatformDialogsTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly PackageScope _scope = new();
    private DesktopPackage? _package;

    public void Dispose()
    {
        // The scope goes first, so the package's services are no longer installed when it is
        // disposed; its directory is removed last.
        _scope.Dispose();
        _package?.Dispose();
        _dir.Dispose();
    }

    private Stovetop.Engine.Core.GameObject Install(ReviewFailure failure)
    {
        _package = DesktopPackage.Create(_dir.Path, new DesktopSdkSettings { StoreReviewFailure = failure }, _scope.Host);
        // Keeps the scope's dispatcher as the main thread, so service continuations are queued
        // there as they are with the fakes.
        PackageServices.Install(_package.Services with { MainThread = _scope.Dispatcher });
        return _package.AddDialogs(_scope.Host);
    }

    [Theory]
    [InlineData(ReviewFailure.None, true)]
    [InlineData(ReviewFailure.LaunchFails, false)]
    public void A_five_star_rating_opens_the_store_sheet_in_the_window_unless_the_store_is_set_to_fail(ReviewFailure failure, bool sheet)
    {
        var dialogs = Install(failure);
        var review = _scope.Host.CreateObject("RateUs").AddComponent<InAppReviewManager>();

        // Stars count from zero, so 4 is the fifth.
        review.StarsClick(4);
        // One second of frames gives the review flow time to reach the sheet.
        for (var i = 0; i < 60; i++) _scope.Host.Step(1f / 60);

        Assert.Equal(sheet, dialogs.GetComponent<StoreReviewDialog>()!.IsOpen);
        // The dialogs belong to the persistent scene, not to the one being played.
        Assert.Same(_scope.Host.Scenes.Persistent, dialogs.Scene);
    }

    [Fact]
    public void The_privacy_button_of_the_settings_opens_the_drawn_choices()
    {
        var dialogs = Install(ReviewFailure.None);
        var settings = _scope.Host.CreateObject("Settings").AddComponent<ConsentSettings>();

        settings.OpenSettings();

        // Checks both the dialog's state and the drawn view, since one could be open without the
        // other showing.
        Assert.True(dialogs.GetComponent<PrivacyChoicesDialog>()!.IsOpen);
        Assert.True(dialogs.GetComponent<PrivacyChoicesView>()!.View!.ActiveInHierarchy);
    }
}
