using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Presentation;

/// <summary>
/// A level's own line on the win panel ("Popcorn for everyone!"): put it on the level's win-mode object,
/// which shows together with the panel, and the panel's caption takes the line. Levels without one keep
/// the panel's own caption.
/// </summary>
public class WinLine : Component
{
    /// <summary>Where the caption sits in the game scene.</summary>
    public const string CaptionPath = "Canvas/WinPanel/Card/Caption";

    public string Line = "";

    protected override void OnEnable()
    {
        if (string.IsNullOrEmpty(Line)) return;
        var caption = Host.Find(CaptionPath)?.GetComponent<Text>();
        if (caption != null) caption.Value = Line;
        else Host.Log.Warn($"'{Transform.Path}' found no win caption at {CaptionPath}");
    }
}
