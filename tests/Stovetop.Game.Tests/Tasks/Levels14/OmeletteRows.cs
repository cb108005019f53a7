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
        // A good mushroom counts as it is let go and flies into its spot in the basket in 0.3 s.
        { "GetMushroom", "drop-away wait:0 locked call:callback_OnClick order:20 call:stars call:common_Win reports:1 wait:0.35 sprite-off show:targetPos at:targetPos" },
        // A poisonous one shakes its head and buzzes; it takes presses again when its shake clip ends, and never counts.
        { "WrongMushroom", "press wait:0 order:16 call:callback_OnClick call:one-shot_fx_Effect call:vibrate release wait:0 order:8 hook:OnCompleteAnim unlocked" },
        // The butter glides onto its spot, its saucer slides off, it melts into a pool over 1.5 s and counts at 2.5 s.
        { "AddOilCube", "drop-away wait:0 locked wait:0.75 sprite-off on:cubes wait:0.3 x:CubesPlate=10 show:OilParticle call:timer_1.5 call:loop_fx call:vibrate_loop wait:1.25 scale:cubes=0 fade:OilShape=1 reports:0 wait:0.3 call:stop_loop call:stop_vibration reports:1" },
        // Grabbed again while it glides, it is already locked: the butter counts once.
        { "AddOilCube", "drop-away wait:0.2 tap wait:3 reports:1" },
        // The eggs need the pan; the pouring clip's hook fries them for 3 s, then the callbacks hand over.
        { "FriedEggs", "gate wait:0 locked sprite-off show:AnimatedEgg hook:AfterEggBroken wait:0 call:timer_3 show:OilBubbleParticles wait:1.05 show:FirAnim wait:1 fade:SimpleEgg=0 fade:FriedEgg=1 no-call:callback_OnCompelte wait:1 hide:OilBubbleParticles call:callback_OnCompelte" },
        // A clip that calls the hook twice fries them once.
        { "FriedEggs", "drop hook:AfterEggBroken wait:1 hook:AfterEggBroken wait:3.5 count:callback_OnCompelte=1" },
    };

    [Theory]
    [MemberData(nameof(MushroomOmeletteSteps))]
    public void AMushroomOmeletteStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
