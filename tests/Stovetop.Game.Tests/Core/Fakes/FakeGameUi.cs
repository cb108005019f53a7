/*
 * Stands in for the game UI by writing each order to the shared timeline, while the panels are
 * plain properties that the scene builder fills.
 */
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>Records the game UI's orders; the two panels are objects of the scene of this load.</summary>
public sealed class FakeGameUi(Timeline timeline) : IGameUi
{
    public GameObject? LevelSelectionPanelobj { get; set; }
    public GameObject? gamePlayUi { get; set; }
    public Sprite? unselectedSprite { get; set; }
    public Sprite? selectedSprite { get; set; }

    /// <summary>
    /// The suffix is the level's task count at that moment, or '-' with no level.
    /// </summary>
    public void ShowRateUsPanel() => timeline.Add("UI.RateUs@" + CoreRig.StageNow());
    public void ShowUi() => timeline.Add("UI.ShowUi");
    public void ShowIngameTaskTime(float time) => timeline.Add("UI.TaskTime:" + time);
    public void ShowWinPanel() => timeline.Add("UI.Win");
    /// <summary>
    /// Only the panel's name is noted; its active state does not change.
    /// </summary>
    public void showDialogue(GameObject panel) => timeline.Add("UI.Open:" + panel.Name);
    public void closeDialogue(GameObject panel) => timeline.Add("UI.Close:" + panel.Name);
}
