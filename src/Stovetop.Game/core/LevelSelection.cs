using System.Globalization;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using Stovetop.Game.Monetization;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The level-selection screen: 25 cards, unlocked up to the highest level reached, each with its
/// number, its stars, and the picture and name of the level it plays; a tap makes that level current
/// and loads it. The scene presents every card locked; this unlocks and fills them when the screen
/// first shows, and a moment later scrolls the current level's card into view. A card whose level
/// is not written yet shows as coming soon and stays shut.
/// </summary>
public sealed class LevelSelection : Component
{
    public const float ScrollDelay = 1.1f;
    public const float ScrollTime = 0.5f;
    public const string CardPicturePrefix = "LevelCards/Level";
    public const string LockedPicturePrefix = "LockedLevelCard/Level";

    /// <summary>The card children the screen addresses by position.</summary>
    public const int LockOverlayA = 1, LockOverlayB = 2, NumberLabel = 4, NameLabel = 6;

    /// <summary>The ribbon child a card shows while its level is not written yet.</summary>
    public const string ComingSoonChild = "ComingSoon";

    /// <summary>The card buttons; card i plays logical level i + 1.</summary>
    public Button?[] locks = [];

    /// <summary>The card pictures of the locked look.</summary>
    public Image?[] DarkImages = [];

    /// <summary>Display names by resource number − 1.</summary>
    public string[] LevelNames = [];

    public StarsCollection?[] starsCollection = [];

    /// <summary>The screen's entrance animation (optional).</summary>
    public Animator? LevelSelectionAnimator;

    /// <summary>For each logical level, the local y of <see cref="Content"/> that shows its card.</summary>
    public float[] SeletionPanelPostions = [];

    public Transform? Content;

    /// <summary>The card pictures of the unlocked look.</summary>
    public Image?[] levelsShape = [];

    [NonSerialized] public Sprite? CurrShape;
    [NonSerialized] public Sprite? CurrShape1;
    [NonSerialized] public int tempNo;

    protected override void Start()
    {
        Invoke(nameof(ScrollToCurrentLevel), ScrollDelay);
        var services = ServiceLocator.Services;
        Unlock(services.GameEconomy.VisibleLevel);
        LabelsAndStars();
        var order = PlayedOrder();
        PicturesAndNames(order);
        MarkComingSoon(order);
    }

    /// <summary>A card button: makes <paramref name="levelNo"/> current and loads it.</summary>
    public void levelSelectionFunc(int levelNo)
    {
        var services = ServiceLocator.Services;
        services.Audio?.PlayCommonSound(SoundType.Button, 1f);
        services.GameEconomy.Level = levelNo;
        services.LevelLoader.LoadlevelFromSelection(levelNo);
    }

    /// <summary>For the entrance animation's last frame.</summary>
    public void disableAnimator()
    {
        if (LevelSelectionAnimator != null) LevelSelectionAnimator.Enabled = false;
    }

    /// <summary>Brings the current level's card into view.</summary>
    public void ScrollToCurrentLevel()
    {
        var i = ServiceLocator.Services.GameEconomy.Level - 1;
        if (Content == null || i < 0 || i >= SeletionPanelPostions.Length) return;
        Content.LocalMoveYTo(SeletionPanelPostions[i], ScrollTime);
    }

    private void Unlock(int visibleLevel)
    {
        for (var i = 0; i < visibleLevel && i < locks.Length; i++)
        {
            var card = locks[i];
            if (card == null) continue;
            Child(card, LockOverlayB)?.SetActive(false);
            Child(card, LockOverlayA)?.SetActive(false);
            card.Interactable = true;
        }
    }

    private void LabelsAndStars()
    {
        for (var i = 0; i < locks.Length; i++)
        {
            var card = locks[i];
            if (card != null && Child(card, NumberLabel)?.GetComponent<Text>() is { } number)
                number.Value = (i + 1).ToString(CultureInfo.InvariantCulture);
            if (i >= starsCollection.Length || starsCollection[i] is not { } collection) continue;
            var earned = Host.Prefs.GetInt(StoredStarsSystem.KeyFor(i + 1));
            for (var j = 0; j < collection.stars.Length; j++)
                collection.stars[j]?.SetActive(j < earned);
        }
    }

    /// <summary>
    /// Card i shows the level that logical level i + 1 really plays. A picture or name the content does
    /// not have leaves the card as the scene drew it.
    /// </summary>
    private void PicturesAndNames(int[] order)
    {
        var resources = Host.Services.TryGet<ContentResources>();
        var missing = new List<int>();
        for (var i = 0; i < order.Length && i < locks.Length; i++)
        {
            tempNo = order[i];
            var number = tempNo.ToString(CultureInfo.InvariantCulture);
            CurrShape = LoadSprite(resources, CardPicturePrefix + number);
            CurrShape1 = LoadSprite(resources, LockedPicturePrefix + number);
            if (CurrShape != null && i < levelsShape.Length && levelsShape[i] is { } shape) shape.Sprite = CurrShape;
            if (CurrShape1 != null && i < DarkImages.Length && DarkImages[i] is { } dark) dark.Sprite = CurrShape1;
            if (CurrShape == null || CurrShape1 == null) missing.Add(tempNo);
            if (tempNo >= 1 && tempNo <= LevelNames.Length && locks[i] is { } card
                && Child(card, NameLabel)?.GetComponent<Text>() is { } name)
                name.Value = LevelNames[tempNo - 1];
        }
        if (missing.Count > 0)
            Host.Log.Warn($"Level selection: no card pictures for level resources {string.Join(", ", missing.Distinct())}; those cards keep the scene's pictures");
    }

    /// <summary>
    /// A card whose level is not written yet keeps the locked look whatever the progress, cannot be
    /// tapped, and wears the coming-soon ribbon.
    /// </summary>
    private void MarkComingSoon(int[] order)
    {
        var levels = GameManager.Instance?.Levels;
        if (levels == null) return;
        for (var i = 0; i < order.Length && i < locks.Length; i++)
        {
            if (locks[i] is not { } card || levels.Exists(LevelLoad.PathOf(order[i]))) continue;
            card.Interactable = false;
            Child(card, LockOverlayA)?.SetActive(true);
            Child(card, LockOverlayB)?.SetActive(true);
            card.Transform.Find(ComingSoonChild)?.GameObject.SetActive(true);
        }
    }

    /// <summary>The order the game manager plays (the remote order whenever it is in force).</summary>
    private static int[] PlayedOrder() =>
        GameManager.Instance is { LevelName: { } order } ? order : RemoteSettingsCache.RemoteSettings.level ?? [];

    private static Sprite? LoadSprite(ContentResources? resources, string path) =>
        resources?.TryLoad<Sprite>(path, out _);

    private static GameObject? Child(Component card, int index) =>
        index < card.Transform.ChildCount ? card.Transform.GetChild(index).GameObject : null;
}
