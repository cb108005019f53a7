using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Core;

/// <summary>The game scene's screen-level UI: gameplay overlay, dialogs, rating prompt, win panel, sub-task dial.</summary>
public interface IGameUi
{
    /// <summary>The level-selection screen: the bootstrap shows it, loading a level hides it.</summary>
    GameObject? LevelSelectionPanelobj { get; }

    /// <summary>The overlay shown while a level is played; hidden when a level is completed.</summary>
    GameObject? gamePlayUi { get; set; }

    /// <summary>Background of the choice buttons that are not selected (item choosers).</summary>
    Sprite? unselectedSprite { get; set; }

    /// <summary>Background of the selected choice button (item choosers).</summary>
    Sprite? selectedSprite { get; set; }

    /// <summary>Shows the rating prompt, only in the player's first level, before rating, and when the remote switch allows.</summary>
    void ShowRateUsPanel();

    /// <summary>Shows the gameplay overlay and starts the countdown 0.4 s later.</summary>
    void ShowUi();

    /// <summary>The small countdown dial of a timed sub-task, lasting <paramref name="time"/> seconds.</summary>
    void ShowIngameTaskTime(float time);

    void ShowWinPanel();

    /// <summary>Opens a dialog with a pop and stops the countdown once it is open.</summary>
    void showDialogue(GameObject panel);

    /// <summary>Starts the countdown at once and closes the dialog with a pop.</summary>
    void closeDialogue(GameObject panel);
}
