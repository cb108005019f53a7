/*
 * Runs a looping hand hint, a three-button chooser and a banner panel on a StepRig, whose host
 * moves on only when a test steps it. The component under test goes onto an inactive object, gets
 * its references, and is then activated, so it never runs half wired. The Chooser helper does this
 * for both chooser tests. Results are read back from transforms, sprites and the rig's recorded
 * calls.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Interaction;

[Collection(PackageStaticsCollection.Name)]
public sealed class HintAndOptionTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EachHintPassTakesItsTimerAndRestartsFromTheStartAtHalfScale()
    {
        var hand = _rig.Marker("Hand", -1, -1);
        hand.AddComponent<SpriteRenderer>();
        var hint = _rig.Host.CreateObject("Hint");
        hint.SetActive(false);
        var manager = hint.AddComponent<HintManager>();
        manager.Hand = hand;
        manager.points = [_rig.Marker("A", 0, 0), _rig.Marker("B", 1, 0), _rig.Marker("C", 1, 1)];
        manager.startpos = _rig.Marker("Start", 3, 3);
        hint.SetActive(true);

        var restarts = new List<(float Time, Vector3 At)>();
        // A restart is recognised by the hand being put at half scale. The loop sets the scale
        // back to one after recording it; otherwise the next frame would still read 0.5 and count
        // as a second restart.
        while (restarts.Count < 2)
        {
            _rig.Host.Step(StepRig.Frame);
            if (hand.Transform.LocalScale.X != 0.5f) continue;
            restarts.Add((_rig.Host.Time.Time, hand.Transform.Position));
            hand.Transform.LocalScale = Vector3.One;
        }

        // Each pass ends after its 0.2 s (give or take the frame it ends in) and starts again where the hand began.
        Assert.InRange(restarts[0].Time, 0.2f, 0.25f);
        Assert.InRange(restarts[1].Time - restarts[0].Time, 0.2f, 0.25f);
        Assert.All(restarts, r => Assert.Equal(new Vector3(-1, -1, HintManager.HandDepth), r.At));

        // The 0.5 s run lets any move still under way come to rest before the position is noted.
        // The 0.3 s after that is longer than a 0.2 s pass, so a hint still looping would be
        // caught moving the hand.
        hint.SetActive(false);
        _rig.Run(0.5f);
        var parked = hand.Transform.Position;
        _rig.Run(0.3f);
        Assert.Equal(parked, hand.Transform.Position);
        hint.SetActive(true);
        _rig.Run(0.1f);
        Assert.NotEqual(parked, hand.Transform.Position);
    }

    [Fact]
    public void ChoosingAgainReHighlightsAndPreviewsTheNewChoice()
    {
        var (options, buttons, preview, winPreview, next) = Chooser(withPreview: true);

        // Choosing 2 before 0 means button 2 has to lose its highlight again, which a single
        // choice would not show.
        options.SetSelectedBtn(2);
        options.SetSelectedBtn(0);

        Assert.Equal([_rig.Services.selectedSprite, _rig.Services.unselectedSprite, _rig.Services.unselectedSprite], buttons.Select(b => b.Sprite));
        Assert.Equal("sprites/test/pick0.svg", preview!.Sprite?.Path);
        Assert.Equal("sprites/test/pick0.svg", winPreview.Sprite?.Path);
        Assert.True(next.ActiveSelf);
        // Two choices were made but one call is expected, so changing the choice must not repeat
        // the sound.
        Assert.Equal(1, _rig.Calls.Count("common ToolAppear"));
    }

    [Fact]
    public void AChooserWithoutAScenePreviewLeavesTheWinPanelAlone()
    {
        var (options, _, _, winPreview, _) = Chooser(withPreview: false);
        options.SetSelectedBtn(1);
        Assert.Null(winPreview.Sprite);
    }

    [Fact]
    public void TheBigBannerAsksTheAdsManagerAndNotTheGameplayBridge()
    {
        // The screen's rectangle is the ads manager's (see the ads tests); the banner is left to gameplay.
        var panel = _rig.Host.CreateObject("Panel");
        panel.SetActive(false);
        panel.AddComponent<ShowBigBanner>();

        // The panel is both shown and hidden before the calls are read, so a bridge call from
        // either side would fail the test.
        panel.SetActive(true);
        panel.SetActive(false);

        Assert.DoesNotContain("mrec", _rig.Calls.Calls);
        Assert.DoesNotContain("banner", _rig.Calls.Calls);
    }

    private (ITemsOptions, Image[], SpriteRenderer?, SpriteRenderer, GameObject) Chooser(bool withPreview)
    {
        var root = _rig.Host.CreateObject("Syrups");
        root.SetActive(false);
        var buttons = Enumerable.Range(0, 3).Select(i => _rig.Host.CreateObject($"Btn{i}", root.Transform).AddComponent<Image>()).ToArray();
        var preview = withPreview ? _rig.Host.CreateObject("Preview", root.Transform).AddComponent<SpriteRenderer>() : null;
        var winPreview = _rig.Host.CreateObject("WinPreview", root.Transform).AddComponent<SpriteRenderer>();
        var next = _rig.Host.CreateObject("Next", root.Transform);
        // Next starts hidden, so finding it active later proves that a choice switched it on.
        next.SetActive(false);
        var options = root.AddComponent<ITemsOptions>();
        (options.Btns, options.ItemOnBg, options.ItemOnWinPanel, options.NextBtn) = (buttons, preview, winPreview, next);
        // Sprite i belongs to button i: SetSelectedBtn(0) is expected to preview pick0.svg.
        options.RefITems = Enumerable.Range(0, 3).Select(i => new Sprite($"sprites/test/pick{i}.svg", 1, 1)).ToArray();
        root.SetActive(true);
        _rig.Run(StepRig.Frame);
        return (options, buttons, preview, winPreview, next);
    }
}
