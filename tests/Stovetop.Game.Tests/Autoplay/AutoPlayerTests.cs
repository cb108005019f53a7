/*
 * Builds a small two-stage level in code, plays a short written walkthrough on it and checks the
 * result: the win and its stars, the text of a stuck report, or what probe components saw of the
 * pointer. The constructor lays out the level, and a test adds its own objects before calling
 * Show. Most tests then go through Play, which parses the text and runs it to its end with exact
 * aim. The two tests of the player's hand pass their own aim and seed, and one of them steps the
 * host itself. The small components at the end are attached to level objects to time an action or
 * record presses.
 */
using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Game.Autoplay;
using Stovetop.Game.Interaction;
using Stovetop.Game.Monetization.Sim;
using Stovetop.Game.Tasks.Drop;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Autoplay;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others in it that use the same statics.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class AutoPlayerTests : IDisposable
{
    // The mechanics of playing are tested on the exact aim, which never misses; the player's hand has its own test.
    private static readonly AutoPlayOptions Quick = new() { WaitTimeout = 3f, FinishTimeout = 5f, MaxSeconds = 120f, Aim = AimMode.Exact };

    private readonly StepRig _rig = new();
    private readonly MiniLevel _level;

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts from an untouched level with
    /// the fish still to be laid and the lid still open.
    /// </summary>
    public AutoPlayerTests()
    {
        _level = new MiniLevel(_rig);
        // Stage 1: lay the fish on the grill by its tail end, which is off its pivot.
        var grillStage = _level.Stage(1);
        var grill = _level.Marker(grillStage, "Grill", 1.2f, 1.5f, active: false);
        var fish = _level.Step<ItemPlacement>(grillStage, "Fish", -1.5f, -2f, targets: grill.Transform);
        // The tail is 0.45 right of and 0.4 above the fish's pivot. With an unscaled, unturned
        // fish it lies exactly on the grill at (1.2, 1.5) when the pivot is at (0.75, 1.1), so
        // aiming by the pivot would give a different drop.
        var tail = _rig.Host.CreateObject("Tail", fish.Transform);
        tail.Transform.LocalPosition = new Vector3(0.45f, 0.4f, 0);
        fish.GetComponent<PositionHandler>()!.DistanceOjb = tail.Transform;
        fish.placementItem = _level.Marker(grillStage, "FishOnGrill", 1.2f, 1.5f, active: false);
        // Stage 2: close the lid.
        var lidStage = _level.Stage(1);
        _level.Step<MixturePlacement>(lidStage, "Lid", 0, 0);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AWalkthroughWinsTheLevelThroughRealPointerInput()
    {
        _level.Show();
        var result = Play("""
            steps:
              - drag: {from: PlayMode/Part1/Fish, to: PlayMode/Part1/Grill}
              - wait: {stage: 2}
              - tap: PlayMode/Part2/Lid
            """);

        Assert.True(result.Won, result.ToString());
        Assert.Equal(3, result.Stars);
        Assert.Matches(@"^level 1: won in \d+\.\d s, stars 3$", result.ToString());
        // 0.6 s of drag, 0.4 s to the second stage, the tap, 0.4 s to the end.
        Assert.InRange(result.Seconds, 1.4f, 2.5f);
    }

    [Fact]
    public void AMissedDropIsReportedWithWhatItWaitedForAndWhatWasReady()
    {
        _level.Show();
        var result = Play("""
            steps:
              - drag: {from: PlayMode/Part1/Fish, to: [-1, 3]}
              - wait: {stage: 2}
              - tap: PlayMode/Part2/Lid
            """);

        Assert.False(result.Won);
        Assert.Equal("level 1: stuck at stage 1: waiting for stage 2 (line 3), active: PlayMode/Part1/Fish (ItemPlacement)", result.ToString());
    }

    [Fact]
    public void SomethingLyingOnTopOfTheItemIsNamed()
    {
        // The cloth has the fish's position and a 2 by 2 collider, so a press aimed at the fish
        // meets the cloth first.
        var cover = _rig.Item("Cloth", -1.5f, -2f, order: 40, parent: _level.PlayMode.Transform.Find("Part1"));
        cover.GetComponent<BoxCollider2D>()!.Size = new Vector2(2, 2);
        _level.Show();

        var result = Play("steps:\n  - drag: {from: PlayMode/Part1/Fish, to: PlayMode/Part1/Grill}\n");

        // Only the part from "waiting" up to ", active" is compared, which leaves out the stage
        // and the list of ready steps. If either marker is missing, IndexOf gives -1 and the slice
        // throws, so the test still fails.
        Assert.Equal("waiting for PlayMode/Part1/Fish to be pressable (PlayMode/Part1/Cloth is on top of it) (line 2)",
            result.ToString()[result.ToString().IndexOf("waiting", StringComparison.Ordinal)..result.ToString().IndexOf(", active", StringComparison.Ordinal)]);
    }

    [Fact]
    public void RubbingAndWaitingOnAConditionPlayAsAPlayerWould()
    {
        var rubStage = _level.PlayMode.Transform.Find("Part1")!.GameObject;
        var sponge = _level.Step<InputsHandler>(rubStage, "Sponge", -2f, -3.5f, order: 20);
        var stain = _rig.Host.CreateObject("Stain", rubStage.Transform);
        // The stain stays inactive until its surface, progress and Erasable refer to each other,
        // so it never becomes active half wired.
        stain.SetActive(false);
        stain.Transform.Position = new Vector3(0.5f, -1, 0);
        stain.AddComponent<SpriteRenderer>().Sprite = new Sprite("sprites/test/stain.svg", 1.5f, 1f);
        var surface = stain.AddComponent<ScratchSurface>();
        (surface.Tool, surface.BrushRadius, surface.CellsPerUnit) = (sponge.GameObject, 0.35f, 20f);
        var progress = stain.AddComponent<ScratchProgress>();
        var erase = stain.AddComponent<Erasable>();
        (erase._ScratchCard, erase._EraseProgress) = (surface, progress);
        stain.SetActive(true);
        _level.Show();

        // The first wait reads isTaskComplete from the Erasable on the stain, so the fish is
        // dragged only after the rubbing has finished the job.
        var result = Play("""
            steps:
              - rub: {tool: PlayMode/Part1/Sponge, over: PlayMode/Part1/Stain, seconds: 3}
              - wait: {until: "PlayMode/Part1/Stain:Erasable.isTaskComplete"}
              - drag: {from: PlayMode/Part1/Fish, to: PlayMode/Part1/Grill}
              - wait: {stage: 2}
              - tap: PlayMode/Part2/Lid
            """);

        Assert.True(result.Won, result.ToString());
        Assert.True(erase.isTaskComplete);
    }

    [Fact]
    public void HoldingAndSwingingKeepThePressOnTheObject()
    {
        var rod = _level.Step<InputsHandler>(_level.PlayMode.Transform.Find("Part2")!.GameObject, "Rod", 1f, -3f);
        var probe = rod.GameObject.AddComponent<PressProbe>();
        _level.Show();

        var result = Play("""
            steps:
              - drag: {from: PlayMode/Part1/Fish, to: PlayMode/Part1/Grill}
              - wait: {stage: 2}
              - wait: 1.2
              - swing: {on: PlayMode/Part2/Rod, seconds: 1}
              - hold: {on: PlayMode/Part2/Rod, seconds: 1, wiggle: true}
              - tap: PlayMode/Part2/Lid
            """);

        Assert.True(result.Won, result.ToString());
        // One second of swing and one of hold make about 120 drag frames at 60 steps a second. A
        // press that slipped off the rod early would fall short of 100.
        Assert.InRange(probe.DragFrames, 100, 130);
        Assert.True(probe.Swept > 2f, $"the swing moved only {probe.Swept}");
    }

    [Fact]
    public void APlayersHandGrabsThePictureAndLetsGoAFewMillimetresOffTheTargetNotOnTheMeasuringPoint()
    {
        // A tray that never locks, measured from its far edge, so it can be dropped again and again.
        var stage = _level.PlayMode.Transform.Find("Part1")!.GameObject;
        var grill = stage.Transform.Find("Grill")!;
        var tray = _level.Step<InputsHandler>(stage, "Tray", -1.5f, -2f, targets: grill).GameObject;
        var edge = _rig.Host.CreateObject("Edge", tray.Transform);
        edge.Transform.LocalPosition = new Vector3(0.45f, 0.4f, 0);
        // Distance is measured from the edge, about 0.6 units from the pivot. A hand that put this
        // measuring point on the grill would leave the pivot that far away, which the drop check
        // below tells apart from a hand that aims with the picture.
        tray.GetComponent<PositionHandler>()!.DistanceOjb = edge.Transform;
        var probe = tray.AddComponent<ReleaseProbe>();
        _level.Show();
        _rig.Run(1.1f); // the tray's start hop has landed
        var walkthrough = Parse("""
            steps:
              - drag: {from: PlayMode/Part1/Tray, to: PlayMode/Part1/Grill}
            """);
        // The scatter is given in millimetres and the positions in world units, hence the
        // division.
        var scatter = PlayerAim.DropScatterMm / PlayerAim.MillimetresPerUnit;
        var drops = new List<Vector2>();
        var grabs = new List<Vector2>();
        var start = new Vector2(-1.5f, -2f);
        // Three different seeds must give three different drops, and the repeated seed 1 must give
        // the first drop again.
        foreach (var seed in new[] { 1, 2, 3, 1 })
        {
            var player = AutoPlayer.Attach(_rig.Host, 1, walkthrough, Quick with { Aim = AimMode.Player, Seed = seed });
            // The loop stops at the first release, since the tray never locks and there is no win
            // to wait for. The limit of 600 frames keeps a hand that never lets go from hanging
            // the test.
            for (var frame = 0; probe.Released == null && frame < 600; frame++) _rig.Host.Step(StepRig.Frame);
            player.GiveUp("the test has what it needs");
            Assert.NotNull(probe.Released);
            drops.Add(probe.Released.Value);
            grabs.Add(probe.Pressed!.Value);
            // Without this the next round would see the old release and stop before its first
            // frame. Pressed needs no clearing because the next press overwrites it.
            probe.Released = null;
            _rig.Run(0.3f);
            // Each round starts with the tray at the same place, otherwise equal seeds could not
            // be expected to give equal drops.
            tray.Transform.Position = new Vector3(start, 0f);
        }

        // The finger ends over the grill (where the hand looks), not with the off-centre tail on it.
        Assert.All(drops, d => Assert.InRange(Vector2.Distance(d, new Vector2(grill.Position.X, grill.Position.Y)), 0f, scatter + 0.02f));
        Assert.All(grabs, g => Assert.InRange(Vector2.Distance(g, start), 0f, PlayerAim.GrabScatterMm / PlayerAim.MillimetresPerUnit + 0.02f));
        Assert.Equal(3, drops.Take(3).Distinct().Count());
        Assert.Equal(drops[0], drops[3]);
    }

    [Fact]
    public void AHandThatLooksAtTheItemWaitsWhenACollapsibleBannerOpensOverItBeforeTheFingerLands()
    {
        // The hand has seen the fish; while it hesitates, a collapsible banner opens over the bottom half
        // of the screen and the unattended overlay collapses it half a second later.
        var board = new TestAdBoard();
        var overlay = TestAdOverlay.Create(_rig.Host, board);
        overlay.Unattended = true;
        var clicks = 0;
        var collapses = 0;
        var banner = new TestAdViewState("admob-banner:1", "AdMob", TestAdViewKind.Banner)
        {
            Visible = true,
            Filled = true,
            Creative = 1,
            Size = new Vector2(360, 51),
            Expanded = true,
            OnClick = () => clicks++,
            OnCollapse = () =>
            {
                collapses++;
                // Counting alone would leave the banner open: the board's view has to be changed
                // for the overlay to show it collapsed.
                board.UpdateView("admob-banner:1", s => s with { Expanded = false });
            },
        };
        var fish = _level.PlayMode.Transform.Find("Part1/Fish")!.GameObject.GetComponent<ItemPlacement>()!;
        // Measured from its middle, where the player's hand lets go of it.
        fish.GetComponent<PositionHandler>()!.DistanceOjb = fish.Transform;
        // The delay counts from the first frame the fish can be dragged, so the banner opens 0.1 s
        // later, between the look and the press.
        _rig.Host.CreateObject("BannerLoads").AddComponent<WhenReady>().Arm(() => fish.canDrag, 0.1f, () => board.SetView(banner));
        _level.Show();

        var result = AutoPlayer.Run(_rig.Host, 1, Parse("""
            steps:
              - drag: {from: PlayMode/Part1/Fish, to: PlayMode/Part1/Grill}
              - wait: {stage: 2}
              - tap: PlayMode/Part2/Lid
            """), Quick with { Aim = AimMode.Player, Seed = 1 });

        Assert.True(result.Won, result.ToString());
        // One collapse proves that the banner really opened during play. Without it, zero clicks
        // would also hold for a banner that never came.
        Assert.Equal(1, collapses);
        Assert.Equal(0, clicks);
    }

    private AutoPlayResult Play(string walkthrough) => AutoPlayer.Run(_rig.Host, 1, Parse(walkthrough), Quick);

    private static Walkthrough Parse(string walkthrough)
    {
        var report = new ContentReport();
        // A walkthrough that does not parse stops the test with the parser's own report instead of
        // a null further on.
        return Walkthrough.Parse("Levels/Level1.walkthrough", walkthrough, report) ?? throw new InvalidOperationException(report.ToString());
    }
}

/// <summary>Does something once, a while after a condition first holds.</summary>
public sealed class WhenReady : Component
{
    private Func<bool>? _ready;
    private Action? _then;
    private float _after;
    /// <summary>
    /// Null until the condition has held once, then the time of that frame.
    /// </summary>
    private float? _since;

    public void Arm(Func<bool> ready, float after, Action then) => (_ready, _after, _then) = (ready, after, then);

    protected override void Update()
    {
        if (_ready == null || _then == null) return;
        // The time is taken once and kept, so the action still comes if the condition stops
        // holding during the delay.
        if (_since == null && _ready()) _since = Host.Time.Time;
        if (_since is not { } since || Host.Time.Time - since < _after) return;
        _then();
        // Clearing the action makes the guard at the top return from now on, which is what limits
        // it to one run.
        _then = null;
    }
}

/// <summary>Where the pointer went down on an object and where its last release left the object's pivot.</summary>
public sealed class ReleaseProbe : Component
{
    public Vector2? Pressed { get; set; }

    /// <summary>
    /// Null means no release since the test last cleared it. It holds the object's pivot, not the
    /// finger.
    /// </summary>
    public Vector2? Released { get; set; }

    public override void OnPointerDown() => Pressed = Flat(Host.Input.WorldPosition(10));

    public override void OnPointerUp() => Released = Flat(Transform.Position);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>Counts the drag frames an object gets and how far the pointer swept sideways.</summary>
public sealed class PressProbe : Component
{
    /// <summary>
    /// The extremes are reversed so that the first drag frame sets both: a first x of 1.5 makes
    /// both 1.5 and the sweep 0.
    /// </summary>
    private float _minX = float.MaxValue, _maxX = float.MinValue;

    public int DragFrames { get; private set; }

    /// <summary>
    /// The range covers every press since the probe was added. With no drag frame at all it is
    /// negative infinity, so a check for a minimum sweep fails.
    /// </summary>
    public float Swept => _maxX - _minX;

    public override void OnPointerDrag()
    {
        DragFrames++;
        var x = Host.Input.WorldPosition(10).X;
        (_minX, _maxX) = (MathF.Min(_minX, x), MathF.Max(_maxX, x));
    }
}
