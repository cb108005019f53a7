using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The syrup chooser: each choice pours its own bottle (the others put away); the next button ends the choosing.</summary>
public class BotalEffect : ITemsOptions
{
    public GameObject?[]? BotalAnimated;

    public void ApplayFunction(int no)
    {
        SetSelectedBtn(no);
        if (BotalAnimated == null) return;
        foreach (var bottle in BotalAnimated) bottle?.SetActive(false);
        if (no >= 0 && no < BotalAnimated.Length) BotalAnimated[no]?.SetActive(true);
        else Host.Log.Warn($"'{Transform.Path}' has no syrup {no}");
    }
}
