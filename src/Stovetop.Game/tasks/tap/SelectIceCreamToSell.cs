using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The flavour chooser of the ice-cream stall: each option button shows its roll in the cup, on the
/// stall and on the win panel (and hides the others); the next button, shown after the first choice,
/// ends the choosing.
/// </summary>
public class SelectIceCreamToSell : ITemsOptions
{
    public GameObject?[]? IceCreamSelection;
    public GameObject?[]? IceCreamSelectionOnBg;
    public GameObject?[]? IceCreamSelectionOnWin;

    /// <summary>Option button <paramref name="no"/>: only its flavour shows, in all three places.</summary>
    public void ApplayFunction(int no)
    {
        SetSelectedBtn(no);
        var count = IceCreamSelection?.Length ?? 0;
        for (var i = 0; i < count; i++)
        {
            Pick(IceCreamSelection, i, false);
            Pick(IceCreamSelectionOnBg, i, false);
            Pick(IceCreamSelectionOnWin, i, false);
        }
        if (no < 0 || no >= count)
        {
            Host.Log.Warn($"'{Transform.Path}' has no flavour {no} (it lists {count})");
            return;
        }
        Pick(IceCreamSelection, no, true);
        Pick(IceCreamSelectionOnBg, no, true);
        Pick(IceCreamSelectionOnWin, no, true);
    }

    /// <summary>Shows or hides entry <paramref name="i"/> of a list; a shorter list skips the entry.</summary>
    private static void Pick(GameObject?[]? list, int i, bool on)
    {
        if (list != null && i < list.Length) list[i]?.SetActive(on);
    }
}
