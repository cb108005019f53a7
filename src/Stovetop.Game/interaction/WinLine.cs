using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A level's own line under the stars of the win panel ("The beans are served!"). Put it on the level's
/// win-mode object: the level shows that object with the panel, and the line replaces the panel's
/// caption then. The next level loads a fresh scene, so the caption never carries over.
/// </summary>
public sealed class WinLine : Component
{
    /// <summary>Where the panel keeps its caption, below the win panel.</summary>
    public const string CaptionPath = "Card/Caption";

    public string Line = "";

    protected override void OnEnable()
    {
        if (string.IsNullOrWhiteSpace(Line)) return;
        if (LiveServices.Current?.UI is not UiControler ui) return;
        var caption = ui.WinPanel?.Transform.Find(CaptionPath)?.GameObject.GetComponent<Text>();
        if (caption != null) caption.Value = Line;
        else Host.Log.Warn($"'{Transform.Path}' has a win line but the win panel has no caption at {CaptionPath}");
    }
}
