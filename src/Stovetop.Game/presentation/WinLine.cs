using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Presentation;

/// <summary>
/// A level's own line on the win panel ("Crispy fries for everyone!"): put it on the level's win
/// picture, which shows with the panel, and it writes its line into the panel's caption. A level
/// without one keeps the panel's own words.
/// </summary>
public sealed class WinLine : Component
{
    public const string CaptionPath = "Canvas/WinPanel/Card/Caption";

    public string line = "";

    protected override void OnEnable()
    {
        if (string.IsNullOrWhiteSpace(line)) return;
        var caption = Host.Find(CaptionPath)?.GetComponent<Text>();
        if (caption != null) caption.Value = line;
        else Host.Log.Warn($"win line '{line}': no caption at {CaptionPath}");
    }
}
