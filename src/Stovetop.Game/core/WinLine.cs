using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Core;

/// <summary>
/// A level's own line under the stars of the win panel ("The catch of the day!"). Put it on the level's
/// root; when the level starts it writes the line into the panel's caption, which otherwise keeps the
/// scene's general line. The game scene is loaded afresh for every level, so nothing needs putting back.
/// </summary>
public sealed class WinLine : Component
{
    /// <summary>Where the caption sits below the win panel.</summary>
    public const string CaptionPath = "Card/Caption";

    public string Line = "";

    protected override void Start()
    {
        if (string.IsNullOrEmpty(Line)) return;
        var panel = (LiveServices.Current?.UI as UiControler)?.WinPanel;
        var caption = panel?.Transform.Find(CaptionPath)?.GameObject.GetComponent<Text>();
        if (caption != null) caption.Value = Line;
        else Host.Log.Warn($"level '{Transform.Path}' has a win line but the scene has no win caption at {CaptionPath}");
    }
}
