/*
 * Covers three pieces whose results lie in shared or outside objects: cutters that know their
 * whole tray, a panel that moves a table and raises an event, and a chooser that repaints one set
 * of renderers. Each test wires the references by hand, triggers the piece by a tap or a direct
 * call, and then reads the scene. The cutters are judged by the rig's "report" log, the panel and
 * chooser by their listeners and the objects they change.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Tasks.Tap;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The cookie kitchen's group and scene pieces: the cutters of one tray, the fridge panel, the cutter chooser.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class CookieKitchenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case, including each
    /// InlineData row, gets its own rig and an empty call log.
    /// </summary>
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    public void ThreeCuttersTappedInAnyOrderCountOnceOnTheThird(int first, int second, int third)
    {
        var items = Enumerable.Range(0, 3).Select(i => _rig.Item($"Cutter{i}", -1.5f + 1.5f * i, -2)).ToArray();
        var cutters = items.Select(item => (cahgnedoughCutshape)_rig.Step(typeof(cahgnedoughCutshape), item, true, null)).ToArray();
        // Every cutter holds the same array, itself included, so whichever is tapped last can tell
        // that the tray is complete; in the second row that is cutter 1.
        foreach (var c in cutters) c.changedoughCutshapes = cutters;
        _rig.Run(0.5f);

        _rig.Tap(items[first]);
        _rig.Tap(items[second]);
        _rig.Run(0.6f);
        Assert.Equal(0, _rig.Calls.Count("report"));
        _rig.Tap(items[third]);
        // Tapping an already used cutter again must not add a second report for the tray.
        _rig.Tap(items[first]);
        _rig.Run(0.6f);
        Assert.Equal(1, _rig.Calls.Count("report"));
    }

    [Fact]
    public void TheFridgePanelSendsTheDoughTableAwayAndOpensTheFridge()
    {
        var table = _rig.Marker("DoughTable", 0, 0.64f);
        // The shelves start hidden, so finding them active at the end proves that OnComplete was
        // raised.
        var fridge = _rig.Marker("Shelves", 0, 1, active: false);
        var panel = _rig.Item("FridgePanel", 1, -1);
        var opener = panel.AddComponent<SelecFridgePanel>();
        opener.DoughMakingScen = table.Transform;
        opener.OnComplete.AddListener(() => fridge.SetActive(true));

        _rig.Tap(panel);

        Assert.Equal(SelecFridgePanel.TableAway, table.Transform.LocalPosition);
        Assert.True(fridge.ActiveSelf);
    }

    [Fact]
    public void EachOptionPutsItsCuttersOnTheDoughAndTheNextButtonEndsTheChoice()
    {
        var host = _rig.Host.CreateObject("Chooser");
        var cutters = Enumerable.Range(0, 3).Select(i => _rig.Item($"Cut{i}", i, 0).GetComponent<SpriteRenderer>()!).ToArray();
        // Switched off first, so that the later Enabled check shows the choice itself turned them
        // on.
        foreach (var c in cutters) c.Enabled = false;
        Sprite Pic(string n) => new($"sprites/test/{n}.svg", 1, 1);
        var star = new[] { Pic("star0"), Pic("star1"), Pic("star2") };
        var heart = new[] { Pic("heart0"), Pic("heart1"), Pic("heart2") };
        var next = _rig.Marker("Next", 0, -3, active: false);
        var chooser = host.AddComponent<BtnsPlayAbles>();
        // Both options share the same three renderers and differ only in their pictures; choosing
        // heart therefore replaces star rather than adding to it.
        chooser.shapes = [new Shapes { Name = "star", WorkingObjShap = star, Shape = cutters }, new Shapes { Name = "heart", WorkingObjShap = heart, Shape = cutters }];
        chooser.NextBtn = next;
        var done = 0;
        chooser.OnCompelt.AddListener(() => done++);
        _rig.Run(0.1f);

        chooser.ChanageShape(0);
        _rig.Run(1.2f);
        Assert.All(cutters, c => Assert.True(c.Enabled));
        Assert.Equal(star, cutters.Select(c => c.Sprite));
        Assert.Equal(Vector3.One, cutters[0].Transform.LocalScale);
        Assert.True(next.ActiveSelf);

        chooser.ChanageShape(1);
        // Index 7 is beyond the two options. It must neither throw nor disturb the heart choice
        // made just before it, whose pictures are still expected after the wait.
        chooser.ChanageShape(7);
        _rig.Run(1.2f);
        Assert.Equal(heart, cutters.Select(c => c.Sprite));
        // Three calls to ChanageShape have raised nothing; OnCompelt belongs to NextBtnFunc, which
        // raises it once during the call.
        Assert.Equal(0, done);
        chooser.NextBtnFunc();
        Assert.Equal(1, done);
    }
}
