/*
 * Stands in for the level's progress bar and transitions by noting each call on the shared
 * timeline.
 */
using System.Globalization;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tests.Core.Fakes;

public sealed class FakeLevelUi(Timeline timeline) : ILevelUIController
{
    public void InitializeProgressBar() => timeline.Add("Bar.Init");
    /// <summary>
    /// The fill keeps at most three decimals and a point in any culture: 1/3 with 33 gives
    /// 'Bar.Update:0.333:33'.
    /// </summary>
    public void UpdateProgressBar(float fillAmount, int percentage) =>
        timeline.Add("Bar.Update:" + fillAmount.ToString("0.###", CultureInfo.InvariantCulture) + ":" + percentage);
    public void ShowTransition() => timeline.Add("Bar.Show");
    public void ShowLevelCompletedUI() => timeline.Add("Bar.Completed");
    public void LoadTransiton() => timeline.Add("Bar.Transition");
    public void LoadPowerUpParticles() => timeline.Add("Bar.PowerUp");
}
