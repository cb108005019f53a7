/*
 * Adds the tap-driven rows to StepTableTests: each row pairs a step class name with a recipe, and
 * the theory hands both to the shared Play method.
 */
namespace Stovetop.Game.Tests.Tasks;

/// <summary>Tap-to-act steps: the whole reaction happens on the tap; the recipe words are those of <see cref="StepTableTests"/>.</summary>
public sealed partial class StepTableTests
{
    /// <summary>
    /// With soundStatus stored as 1 the tap must leave stoveSound as it was: still inactive after
    /// OnBtn, still active after OffBtn.
    /// </summary>
    public static TheoryData<string, string> TapSteps => new()
    {
        { "OnBtn", "tap locked sprite-off on:Flam show:OnBtnImage show:Pan show:stoveSound rot:.=0 reports:1" },
        { "OnBtn", "pref:soundStatus=1 tap on:Flam inactive:stoveSound reports:1" },
        { "OffBtn", "hints show:hint tap hide:hint reports:1" },
        { "OnBtn", "hints inactive:hint tap reports:1" },
        { "OffBtn", "tap locked sprite-off off:Flam show:OnBtnImage hide:stoveSound rot:.=0 reports:1" },
        { "OffBtn", "pref:soundStatus=1 tap off:Flam active:stoveSound reports:1" },
    };

    [Theory]
    [MemberData(nameof(TapSteps))]
    public void ATapStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
