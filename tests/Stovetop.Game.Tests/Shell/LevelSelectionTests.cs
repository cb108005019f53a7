/*
 * Opens the game scene directly on its level-selection screen and checks how the cards reflect
 * stored progress, stars and the order of levels. Preferences, remote settings and level sources
 * have to be in place before StartGamePlay, as the tests inspect the cards right after it. Two
 * private level sources replace the shipped levels: one makes chosen levels missing, the other
 * answers any path with the fixture. Both need the rig's content resources, which exist only once
 * the rig has been built around them.
 */
using Stovetop.Engine.Platform;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Monetization;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>The level-selection screen of the game scene: locks, stars, pictures and names, the scroll.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class LevelSelectionTests : IDisposable
{
    private const string Cards = "Canvas/LevelSelection/ScrollView/Content/Card";

    /// <summary>
    /// Created inside the test rather than in a constructor, because the version and level source
    /// differ between tests; Dispose accepts null in case a test stops before that.
    /// </summary>
    private ShellRig? _rig;

    public void Dispose() => _rig?.Dispose();

    private ShellRig Open(int visibleLevel, int level = 1, ILevelSource? levels = null, string version = "1.0.0", int[]? fixtureAt = null)
    {
        _rig = new ShellRig(version, levels, fixtureAt: fixtureAt);
        // The source goes into the rig's constructor but needs the rig's resources, so they are
        // handed over afterwards, and before StartGamePlay can load a level.
        if (levels is EveryLevelIsTheFixture fixture) fixture.Resources = _rig.Resources;
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, visibleLevel);
        _rig.Prefs.SetInt(GameConstants.Level, level);
        _rig.StartGamePlay();
        Assert.True(_rig.IsShown("Canvas/LevelSelection"));
        return _rig;
    }

    /// <summary>
    /// Cards are numbered from 1. FindAny also returns inactive objects, which the tests rely on
    /// when they inspect hidden stars.
    /// </summary>
    private GameObject Card(int n) => _rig!.FindAny(Cards + n)!;

    private string Label(int card, int child) => Card(card).Transform.GetChild(child).GameObject.GetComponent<Text>()!.Value;

    /// <summary>
    /// A card counts as unlocked only if its button reacts and its children 1 and 2 are both
    /// inactive. The children are taken by index, so reordering them in the scene changes what this
    /// reads.
    /// </summary>
    private bool Unlocked(int n) =>
        Card(n).GetComponent<Button>()!.IsInteractable && !Card(n).Transform.GetChild(1).GameObject.ActiveSelf
        && !Card(n).Transform.GetChild(2).GameObject.ActiveSelf;

    /// <summary>
    /// With 7 reached, cards 1 to 7 open and 8 to 25 stay shut; 26 lies past the last of the 25
    /// cards, so all of them must be open.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(26, 25)]
    public void CardsAreUnlockedUpToTheHighestLevelReached(int visibleLevel, int unlocked)
    {
        // A source in which any level exists keeps missing levels from shutting cards, leaving
        // progress as the only cause.
        Open(visibleLevel, levels: new EveryLevelIsTheFixture());
        for (var n = 1; n <= 25; n++) Assert.Equal(n <= unlocked, Unlocked(n));
    }

    private bool ComingSoon(int n) => Card(n).Transform.Find(LevelSelection.ComingSoonChild)!.GameObject.ActiveSelf;

    /// <summary>The game's levels (4 and 6 played by the tap fixture) with some of them not written yet.</summary>
    private sealed class SomeLevelsNotWritten(params int[] missing) : ILevelSource
    {
        public ContentResources? Resources;

        /// <summary>
        /// Built anew on each access, so Resources is read only when a level is asked for and can
        /// be set after the rig exists. Paths listed as missing return before reaching it.
        /// </summary>
        private FixtureLevels Written => new(Resources!, 4, 6);

        public bool Exists(string path) => !IsMissing(path) && Written.Exists(path);

        public GameObject? Load(string path, out string problem)
        {
            if (!IsMissing(path)) return Written.Load(path, out problem);
            // A missing level yields null together with a reason in the out parameter, rather than
            // an exception.
            problem = $"there is no {path}";
            return null;
        }

        private bool IsMissing(string path) => missing.Any(n => LevelLoad.PathOf(n) == path);
    }

    [Fact]
    public void ACardWhoseLevelIsNotWrittenYetIsComingSoonAndStaysShut()
    {
        var levels = new SomeLevelsNotWritten(5, 20);
        _rig = new ShellRig(levels: levels);
        levels.Resources = _rig.Resources;
        // Progress beyond the last card unlocks everything, so only the missing level can be what
        // keeps card 5 shut.
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, 26);
        _rig.StartGamePlay();

        // The pattern binds tighter than the comparison, so this reads ComingSoon(n) == (n is 5 or
        // 20): the mark must show on those two cards and be absent from the other 23.
        Assert.All(Enumerable.Range(1, 25), n => Assert.True(ComingSoon(n) == n is 5 or 20, $"card {n}"));
        Assert.True(Unlocked(4));
        Assert.False(Unlocked(5), "reached, yet shut");
        Assert.Equal("Coming soon", _rig.Get<Text>(Cards + "5/ComingSoon/Label").Value);

        _rig.Tap(Card(5));
        Assert.Null(GameManager.Instance!.levelManager);
        Assert.True(_rig.IsShown("Canvas/LevelSelection"));
        // A gap at level 5 must not block what comes after it: card 6 still loads its level.
        _rig.Tap(Card(6));
        Assert.NotNull(GameManager.Instance.levelManager);
    }

    [Fact]
    public void EachCardLightsTheStarsStoredForItsLevel()
    {
        _rig = new ShellRig();
        _rig.Prefs.SetInt(StoredStarsSystem.KeyFor(1), 3);
        _rig.Prefs.SetInt(StoredStarsSystem.KeyFor(2), 2);
        _rig.Prefs.SetInt(StoredStarsSystem.KeyFor(3), 0);
        // A negative value must light nothing, just like 0 on card 3 and the missing entry of card
        // 5, which gives the expected 3, 2, 0, 0, 0.
        _rig.Prefs.SetInt(StoredStarsSystem.KeyFor(4), -1);
        _rig.Prefs.SetInt(GameConstants.VisibleLevel, 5);
        _rig.Prefs.SetInt(GameConstants.Level, 5);
        _rig.StartGamePlay();

        int Lit(int n) => Enumerable.Range(1, 3).Count(j => _rig.FindAny($"{Cards}{n}/Stars/Star{j}")!.ActiveSelf);
        Assert.Equal([3, 2, 0, 0, 0], Enumerable.Range(1, 5).Select(Lit));
        // A count of two would also fit stars 1 and 3, so the second and third are checked by name
        // to prove they light from the first onwards.
        Assert.True(_rig.FindAny(Cards + "2/Stars/Star2")!.ActiveSelf);
        Assert.False(_rig.FindAny(Cards + "2/Stars/Star3")!.ActiveSelf);
    }

    [Fact]
    public void CardsShowTheirNumberAndThePictureAndNameOfTheLevelTheyPlay()
    {
        // The remote order is in force (same version, every level it names exists): card 2 plays level 5.
        RemoteSettingsCache.RemoteSettings = new AdsRemoteSettings { version = "1.0.6" };
        Open(visibleLevel: 2, levels: new EveryLevelIsTheFixture(), version: "1.0.6");

        // LevelName is zero-based, so index 1 belongs to card 2. The card keeps its own number on
        // the label while its name and both pictures come from level 5.
        Assert.Equal(5, GameManager.Instance!.LevelName[1]);
        Assert.Equal("2", Label(2, LevelSelection.NumberLabel));
        Assert.Equal("Pizza Party", Label(2, LevelSelection.NameLabel));
        Assert.Equal("LevelCards/Level5.svg", _rig!.Get<Image>(Cards + "2/Picture").Sprite!.Path);
        Assert.Equal("LockedLevelCard/Level5.svg", _rig.Get<Image>(Cards + "2/LockedPicture").Sprite!.Path);
        Assert.Equal("Fish on the Grill", Label(1, LevelSelection.NameLabel));
    }

    [Fact]
    public void TheCurrentLevelsCardScrollsIntoViewAfterAMoment()
    {
        Open(visibleLevel: 14, level: 14);
        var content = _rig!.FindAny("Canvas/LevelSelection/ScrollView/Content")!.Transform;
        // The positions are zero-based too: index 13 is the resting place for level 14.
        var target = _rig.Get<LevelSelection>("Canvas/LevelSelection").SeletionPanelPostions[13];
        var top = content.LocalPosition.Y;
        Assert.True(target > top, "level 14 is further down the list");

        _rig.Run(1.0f);
        // Compared exactly, because the list must not have moved at all during the first second,
        // while the entrance plays; 0.7 s later it has reached the target.
        Assert.Equal(top, content.LocalPosition.Y);
        Assert.False(_rig.Get<Animator>("Canvas/LevelSelection").Enabled, "the entrance switches its animator off when done");
        Assert.Equal(12f, _rig.FindAny("Canvas/LevelSelection/ScrollView")!.Transform.LocalPosition.Y, 1);
        _rig.Run(0.7f);
        Assert.Equal(target, content.LocalPosition.Y, 2);
        var scroll = _rig.Get<ScrollRect>("Canvas/LevelSelection/ScrollView");
        Assert.InRange(target, scroll.ContentRange.Min, scroll.ContentRange.Max);
    }

    [Fact]
    public void TappingAnUnlockedCardLoadsItsLevelAndALockedOneOnlySaysItIsLocked()
    {
        Open(visibleLevel: 2);

        _rig!.Tap(Card(3));
        Assert.Null(GameManager.Instance!.levelManager);
        Assert.True(_rig.IsShown("Canvas/LevelSelection"));
        var app = _rig.Host.Services.TryGet<IAppServices>()!;
        Assert.Equal(LockedCard.LockedToast, app.Toasts.Current?.Text);
        // Looked at right after the tap, while the refused card is still turned; half a second
        // later its rotation is back to zero.
        Assert.NotEqual(0f, _rig.FindAny(Cards + "3")!.Transform.Rotation, 3);
        _rig.Run(0.5f);
        Assert.Equal(0f, _rig.FindAny(Cards + "3")!.Transform.Rotation, 3);

        _rig.Tap(Card(2));
        Assert.Equal(2, _rig.Prefs.GetInt(GameConstants.Level));
        Assert.NotNull(GameManager.Instance.levelManager);
        Assert.False(_rig.IsShown("Canvas/LevelSelection"));
        _rig.Run(0.5f);
        Assert.True(_rig.IsShown("Canvas/GamePlayUi"));
        Assert.Equal("Level 2", _rig.Get<Text>("Canvas/GamePlayUi/LevelPill/Label").Value);
    }

    /// <summary>Every level resource exists and is the fixture level, so any remote order can be in force.</summary>
    private sealed class EveryLevelIsTheFixture : ILevelSource
    {
        public bool Exists(string path) => true;

        /// <summary>
        /// Must be set before the first Load, which passes it on without a null check; Exists works
        /// without it.
        /// </summary>
        public ContentResources? Resources { get; set; }

        public GameObject? Load(string path, out string problem) =>
            new ContentLevelSource(Resources!).Load("Levels/Level0", out problem);
    }
}
