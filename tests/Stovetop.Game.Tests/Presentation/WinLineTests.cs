/*
 * Checks that a level's WinLine component writes its own line over the caption of the win panel
 * once the win mode object becomes active. The rig supplies the host, the log and the marker
 * object that carries the component; the tests build the panel or leave it out.
 */
using Stovetop.Engine.UI;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

[Collection(PackageStaticsCollection.Name)]
public sealed class WinLineTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ALevelsWinLineReplacesThePanelsCaptionWhenItsWinModeShows()
    {
        var canvas = _rig.Host.CreateObject("Canvas");
        var panel = _rig.Host.CreateObject("WinPanel", canvas.Transform);
        var card = _rig.Host.CreateObject("Card", panel.Transform);
        var caption = _rig.Host.CreateObject("Caption", card.Transform).AddComponent<Text>();
        caption.Value = "Yum! Everyone is full.";
        // Created inactive, so the first run proves that the line waits: the panel keeps its own
        // caption until SetActive(true).
        var winMode = _rig.Marker("WinMode", 0, 2, active: false);
        winMode.AddComponent<WinLine>().Line = "Popcorn for everyone!";
        _rig.Run(0.1f);
        Assert.Equal("Yum! Everyone is full.", caption.Value);

        winMode.SetActive(true);
        _rig.Run(0.1f);
        Assert.Equal("Popcorn for everyone!", caption.Value);
    }

    [Fact]
    public void WithoutAPanelToWriteOnTheLineIsLoggedNotThrown()
    {
        // No canvas or panel exists in this test, so the line has nowhere to go, and a warning is
        // all that may come of it.
        var winMode = _rig.Marker("WinMode", 0, 2, active: false);
        winMode.AddComponent<WinLine>().Line = "Pizza party time!";
        winMode.SetActive(true);
        _rig.Run(0.1f);
        Assert.Contains(_rig.Log.At("plain-warn"), line => line.Contains("found no win caption"));
    }
}
