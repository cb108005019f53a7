namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the cake decorating (whip, ribbon, cherry), one row per behaviour; the recipe words are
/// those of <see cref="StepTableTests"/>.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> CakeSteps => new()
    {
        // The whipping clip is 2 s: half way the bar is half full and a release does not count; the release after its end sends the beater off.
        { "MixingBowl", "clip:Mixing=2>OnComplete hold:1 fill:fillbar=0.5 stopped:Mixing reports:0 hold:1.2 wait:0 locked wait:0.9 reports:0 wait:0.2 reports:1 x:Beater=10" },
        { "MixingBowl", "clip:Mixing=2>OnComplete hold:2.5 wait:1.1 reports:1 tap reports:1" },
        // The bowl stays where it is while held.
        { "MixingBowl", "clip:Mixing=2>OnComplete press move:1,1 release x:.=-1.5 y:.=-2" },
        { "ApplyStrip", "hints show:hint tap locked show:StripAnimated sprite-off" },
        { "CollectCherry", "tap locked start:PlayAnim" },
    };

    [Theory]
    [MemberData(nameof(CakeSteps))]
    public void ACakeStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
