/*
 * Plays levels in the full game scene up to the win panel, then checks how the finished dish
 * appears there. One test compares draw order and world-space boxes: the dish must be drawn over
 * the card, lie within it and keep clear of the other parts. The other empties the dish window and
 * expects the dish's own renderers to be switched on again. WinThrough brings both to the same
 * state, and the box helpers at the end do the geometry.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Monetization.Fakes;
using Stovetop.Game.Tests.Shell;

namespace Stovetop.Game.Tests.Levels;

/// <summary>The finished dish a player made, on the win panel of real levels played to the end.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class WinPanelDishTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(17)]
    [InlineData(22)]
    public void TheDishIsDrawnOverTheCardClearOfTheStarsCaptionAndButtons(int level)
    {
        using var rig = new ShellRig();
        var panel = WinThrough(rig, level);
        var dish = rig.Level.WinMode!;
        // What can show the dish: its own pictures in the world, or anything in the panel's window.
        var window = panel.Transform.Find(WinDish.WindowPath);
        // The window may be missing, in which case just the dish's own children count.
        bool OfDish(Component c) => c.Transform.IsChildOf(dish.Transform) || (window != null && c.Transform.IsChildOf(window));

        // The queue is in drawing order, so a higher index means drawn later and therefore on top.
        var drawn = new RenderQueue().Build(rig.Host).Items;
        var card = panel.Card!.GameObject.GetComponent<Image>()!;
        var cardAt = Last(drawn, i => i.Source == card);
        // The last item drawn by the panel's own object; the dish has to come after it as well as
        // after the card.
        var dimAt = Last(drawn, i => i.Source.GameObject == panel.GameObject);
        var dishItems = drawn.Select((item, at) => (item, at)).Where(d => d.item.Sprite != null && OfDish(d.item.Source)).ToList();
        Assert.NotEmpty(dishItems);
        Assert.All(dishItems, d => Assert.True(d.at > cardAt && d.at > dimAt,
            $"{Describe(d.item.Source)} is drawn under the win card"));

        // Merges the boxes of the dish's pictures into one. Aggregate throws on an empty list, so
        // the NotEmpty check has to come first.
        var dishBox = dishItems.Select(d => WorldBox(d.item.Source)).Aggregate(Union);
        var cardBox = WorldBox(card);
        Assert.True(Inside(dishBox, cardBox, 0.01f), $"the dish {dishBox} leaves the card {cardBox}");
        // Missing or inactive parts are skipped, since they cover nothing on screen.
        var covered = new[] { panel.star1, panel.star2, panel.star3, panel.HomeBtn, panel.RetryBtn, panel.NextLevelBtn,
                panel.Card.Find(WinLine.CaptionPath), panel.CompleteBar }
            .Where(t => t is { GameObject.ActiveInHierarchy: true })
            .Where(t => Overlap(dishBox, WorldBox(t!), 0.01f))
            .Select(t => t!.GameObject.Name)
            .ToList();
        Assert.Empty(covered);
    }

    [Fact]
    public void EmptyingTheWindowGivesTheDishItsOwnPicturesBack()
    {
        using var rig = new ShellRig();
        var panel = WinThrough(rig, 1);
        var window = WinDish.OnWinPanel(panel.GameObject)!;
        Assert.Same(rig.Level.WinMode, window.Dish);
        var dish = rig.Level.WinMode!;
        Assert.All(dish.GetComponentsInChildren<SpriteRenderer>(), r => Assert.False(r.Enabled));
        // Taken before the window is cleared, because afterwards the images could no longer be
        // found through it.
        var copies = window.GameObject.GetComponentsInChildren<Image>();
        Assert.NotEmpty(copies);
        window.Clear();
        // The step lets the clearing take effect before the copies are checked.
        rig.Step();
        Assert.All(copies, c => Assert.True(c.GameObject.IsDestroyed));
        Assert.All(dish.GetComponentsInChildren<SpriteRenderer>(), r => Assert.True(r.Enabled));
    }

    /// <summary>Plays the level's walkthrough in the real game scene and waits for the win panel's buttons.</summary>
    private static LevelCompete WinThrough(ShellRig rig, int level)
    {
        Assert.True(GameScenes.Start(rig.Host, rig.Resources));
        LevelLaunch.Start(rig.Host, level);
        rig.Step(2);
        var order = LevelLaunch.LevelOrder(rig.Host);
        // The level number counts from 1 while the order list counts from 0. With an order of [4,
        // 7], level 2 plays file 7, and level 3, beyond the list, falls back to file 3.
        var file = Walkthrough.FileFor(rig.Resources.Directory, level <= order.Count ? order[level - 1] : level)!;
        var driver = AutoPlayer.Attach(rig.Host, level, Walkthrough.Load(file), new AutoPlayOptions());
        for (var frame = 0; !driver.IsDone && frame < 64 * 300; frame++) rig.Step();
        Assert.True(driver.Result is { Won: true }, driver.Result?.ToString() ?? "the walkthrough did not finish");
        LevelCompete? panel = null;
        // Winning comes before the panel is usable, so this waits up to 20 s for the next-level
        // button to accept input. The half second after it gives the panel time to settle before
        // positions are read.
        rig.RunUntil(() => (panel = rig.Host.FindObjectOfType<LevelCompete>()) is { }
            && panel.NextLevelBtn?.GameObject.GetComponent<Button>() is { IsInteractable: true }, 20f, "the win panel's buttons");
        rig.Run(0.5f);
        return panel!;
    }

    /// <summary>
    /// Searches from the end, so a source that draws several items is judged by its topmost one.
    /// </summary>
    private static int Last(IReadOnlyList<DrawItem> items, Func<DrawItem, bool> match)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (match(items[i])) return i;
        Assert.Fail("not drawn at all");
        // Never reached, as Assert.Fail throws, but the compiler requires a return.
        return -1;
    }

    private static string Describe(Component c) => $"{c.GetType().Name} on {c.Transform.Path}";

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public override string ToString() => $"({Min.X:0.00}, {Min.Y:0.00})-({Max.X:0.00}, {Max.Y:0.00})";
    }

    /// <summary>Where a picture or a panel rect lies in the world (neither is turned on the win panel).</summary>
    private static Box WorldBox(Component c) => c switch
    {
        SpriteRenderer { Sprite: { } s } r => Corners(r.Transform, s.LocalMin, s.LocalMax),
        _ => WorldBox(c.Transform),
    };

    /// <summary>
    /// A plain transform has no extent, so it becomes a box of zero size at its position.
    /// </summary>
    private static Box WorldBox(Transform t) => t is RectTransform rt
        ? Corners(rt, rt.Rect.Min, rt.Rect.Max)
        : new Box(new Vector2(t.Position.X, t.Position.Y), new Vector2(t.Position.X, t.Position.Y));

    private static Box Corners(Transform t, Vector2 min, Vector2 max)
    {
        var at = new Vector2(t.Position.X, t.Position.Y);
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        Vector2 a = at + min * scale, b = at + max * scale;
        // A negative scale swaps the two corners. At x = 0 with scale -2, local -0.5 to 0.5 gives
        // 1 and -1, and sorting them restores the range -1 to 1.
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// The inner box may stick out by up to the slack on any side.
    /// </summary>
    private static bool Inside(Box inner, Box outer, float slack) =>
        inner.Min.X >= outer.Min.X - slack && inner.Min.Y >= outer.Min.Y - slack
        && inner.Max.X <= outer.Max.X + slack && inner.Max.Y <= outer.Max.Y + slack;

    /// <summary>
    /// Here the slack works the other way: boxes must overlap by more than it. If one ends at x = 1
    /// and the other begins at 0.995, a slack of 0.01 counts them as merely touching.
    /// </summary>
    private static bool Overlap(Box a, Box b, float slack) =>
        a.Min.X < b.Max.X - slack && b.Min.X < a.Max.X - slack && a.Min.Y < b.Max.Y - slack && b.Min.Y < a.Max.Y - slack;
}
