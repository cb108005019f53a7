namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the roast chicken (dry and rub, spice, roast, carve), one row per behaviour; the recipe
/// words are those of <see cref="StepTableTests"/>. Times are from the gesture.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> RoastChickenSteps => new()
    {
        // Glides 0.1-0.6 s, tips, the spice puffs out at 0.9 s and the puff is gone at 1.1 s; untilts by 1.5 s, leaves, counts at 2.5 s.
        { "pouringMasala", "set:RotationValue=30 drop-away wait:0 locked wait:0.85 reports:0 wait:0.1 rot:.=30 off:BowlImage on:ParticleImage on:targetItem call:one-shot_fx_Drag wait:0.25 off:ParticleImage on:targetItem wait:0.35 rot:.=0 reports:0 wait:0.95 reports:1 x:.=20" },
        { "pouringMasala", "drop-away wait:5 scale:targetItem=1 scale:ParticleImage=1 reports:1" },
        { "OpenOvenCap", "tap wait:0 locked reports:1 wait:0.6 x:.=-10" },
        { "OpenOvenCap", "tap hook:PlayBowlerSound show:BowlerSound reports:1" },
        { "OpenOvenCap", "dormant hook:PlayBowlerSound show:BowlerSound reports:0" },
        // The spit stops and the door hops off to (-10, 0) in 0.5 s; the switch counts at once.
        { "OffOven", "clip:OvenAnim=9>OnComplete~ tap wait:0 locked sprite-off stopped:OvenAnim reports:1 wait:0.6 x:Cap=-10 y:Cap=0" },
        { "CutOnChiken", "tap locked start:CutAnim" },
        { "PutGrawryInPan", "tap wait:0 locked start:Anim wait:1.5 reports:0 wait:1.6 fade:sprite=1" },
        // Let go before the surface is done: the tool stays ready and the hints come back.
        { "SkinRub", "hints press start:Brush release stopped:Brush unlocked show:hint" },
        { "TowelChiken", "hints tap unlocked show:hint" },
    };

    [Theory]
    [MemberData(nameof(RoastChickenSteps))]
    public void ARoastChickenStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
