/*
 * Runs the player's privacy choices from the settings button to the personalization flag. Each
 * test starts from stored answers that leave out purpose 10, opens the dialog through
 * ConsentSettings, changes choices and saves or closes. The answer comes back through the shared
 * ThreadDispatcher, so a test must call WaitForAnswer before it reads ConsentManager. The dialog,
 * the provider and the settings component are wired once in the constructor and used by all three
 * tests.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Monetization.Desktop;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Monetization;

/// <summary>The settings button, the desktop consent flow and its dialog, end to end.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class PrivacyChoicesDialogTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly DesktopConsentProvider _provider;
    private readonly PackageScope _scope;
    private readonly PrivacyChoicesDialog _dialog;
    private readonly ConsentSettings _settings;

    public PrivacyChoicesDialogTests()
    {
        // Six of the seven purposes are granted and 10 has no entry. That one gap is enough to
        // keep the player non-personalized, so a single toggle of 10 decides the first two tests.
        var answers = new Dictionary<int, bool?> { [1] = true, [2] = true, [3] = true, [4] = true, [7] = true, [9] = true };
        _provider = new DesktopConsentProvider(ConsentFlowUserGeography.Gdpr, answers, _dir.Path);
        _scope = new PackageScope(s => s with { MaxConsent = _provider });
        _dialog = _scope.Host.CreateObject("PrivacyChoices").AddComponent<PrivacyChoicesDialog>();
        _dialog.Attach(_provider);
        _settings = _scope.Host.CreateObject("Settings").AddComponent<ConsentSettings>();
        ConsentManager.GatherConsent();
    }

    public void Dispose()
    {
        // The scope goes first because the provider installed in it was given the directory's
        // path.
        _scope.Dispose();
        _dir.Dispose();
    }

    /// <summary>
    /// Nothing else drains the dispatcher here, so each poll runs its queued events before looking
    /// at isLoading. If loading has not ended after 10 s of real time, SpinUntil returns false and
    /// the assertion fails instead of hanging.
    /// </summary>
    private void WaitForAnswer() =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            ThreadDispatcher.Shared.ExecuteEvents();
            return !_settings.isLoading;
        }, 10_000));

    [Fact]
    public void Saving_every_purpose_on_the_dialog_makes_the_player_personalized()
    {
        Assert.False(ConsentManager.isPersonalized);

        _settings.OpenSettings();
        Assert.True(_dialog.IsOpen);
        Assert.False(_dialog.Choices[10]);
        _dialog.Toggle(10);
        _dialog.Save();
        WaitForAnswer();

        Assert.False(_dialog.IsOpen);
        Assert.True(ConsentManager.isPersonalized);
        Assert.Equal((false, true), (_provider.DoNotSell, _provider.HasUserConsent));
        // One digit per purpose, so seven ones mean that purposes 1, 2, 3, 4, 7, 9 and 10 are all
        // granted.
        Assert.Contains("[Applovin] AquiredPurpose : 1111111", _scope.Log.At("info"));
    }

    [Fact]
    public void The_drawn_screen_follows_the_dialog_and_its_buttons_are_the_dialogs()
    {
        var view = _dialog.GameObject.AddComponent<PrivacyChoicesView>();
        using var content = new ShippedContent(_scope.Host, _scope.Log);
        // The view has no screen until the dialog is first opened, so the screen can only be
        // fetched after OpenSettings.
        Assert.Null(view.View);

        _settings.OpenSettings();
        var screen = view.View!;
        Assert.True(screen.ActiveInHierarchy);
        // Comparing the two counts proves that every purpose has a switch; a purpose added without
        // one would make the second count smaller.
        Assert.Equal(ConsentManager.Purposes.Count, ConsentManager.Purposes.Count(id => view.SwitchOf(id) != null));
        var development = view.SwitchOf(10)!;
        Assert.EndsWith("toggle_off.svg", development.GetComponent<Image>()!.Sprite!.Path);

        Assert.True(development.Click());
        Assert.True(_dialog.Choices[10]);
        Assert.EndsWith("toggle_on.svg", development.GetComponent<Image>()!.Sprite!.Path);
        Assert.True(screen.Transform.Find("Panel/Save")!.GameObject.GetComponent<Button>()!.Click());
        WaitForAnswer();

        Assert.False(screen.ActiveSelf);
        Assert.True(ConsentManager.isPersonalized);
    }

    [Fact]
    public void Rejecting_all_withdraws_personalization_and_closing_without_saving_changes_nothing()
    {
        _settings.OpenSettings();
        _dialog.AcceptAll();
        _dialog.Save();
        WaitForAnswer();
        Assert.True(ConsentManager.isPersonalized);

        // Closing must drop the rejected choices yet still end the loading state, or WaitForAnswer
        // would time out. The third round repeats the same rejection with Save, which shows that
        // saving is what makes the difference.
        _settings.OpenSettings();
        _dialog.RejectAll();
        _dialog.Close();
        WaitForAnswer();
        Assert.True(ConsentManager.isPersonalized);

        _settings.OpenSettings();
        _dialog.RejectAll();
        _dialog.Save();
        WaitForAnswer();
        Assert.False(ConsentManager.isPersonalized);
        Assert.Contains("[Applovin] AquiredPurpose : 0000000", _scope.Log.At("info"));
    }
}
