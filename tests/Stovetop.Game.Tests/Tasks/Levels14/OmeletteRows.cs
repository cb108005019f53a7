namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The mushroom omelette's steps of every family, as recipes of <see cref="StepTableTests"/>: times are
/// from the tap.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> MushroomOmeletteSteps => new()
    {
        // The hob's switch: flame on, pan on, the switch's own picture goes, it counts once.
        { "StoveOn", "tap locked sprite-off on:Flam show:Pan show:stoveSound rot:.=0 reports:1" },
        { "StoveOn", "pref:soundStatus=1 tap on:Flam inactive:stoveSound reports:1" },
        // Off again: the flame goes and the switch shows its "on" picture; hints from the start.
        { "StoveOff", "hints show:hint tap locked off:Flam image:OnBtn hide:hint hide:stoveSound reports:1" },
        { "StoveOff", "pref:soundStatus=1 tap off:Flam active:stoveSound reports:1" },
        // An egg hops into the basket in 1 s and counts when it lands.
        { "CollectEgg", "tap wait:0 locked call:one-shot_fx_Effect wait:0.9 reports:0 wait:0.2 at:TargetEgg sprite-off reports:1" },
        // The basket hops into the hand; a second later it is there, the farmer beams; a second after that it counts.
        { "collectingBasket", "tap wait:0 locked call:one-shot_drag_Drag wait:1.05 sprite-off show:basketInHand call:stars call:one-shot_fx_Effect reports:0 wait:1 reports:1" },
    };

    [Theory]
    [MemberData(nameof(MushroomOmeletteSteps))]
    public void AMushroomOmeletteStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
