namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the potato fries kitchen (dig, wash, peel, cut, fry), as recipes of
/// <see cref="StepTableTests"/>. <c>Target</c> is the item's drop target.
/// </summary>
public static class PotatoRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // The mound: the potato hops into the basket in 1 s, the dig sound half-way, then the basket shows it.
        { "collectPatato", "tap wait:0.35 locked no-call:one-shot_fx_Drag wait:0.3 call:one-shot_fx_Drag reports:0 wait:0.5 reports:1 at:Target show:Target shrunk" },
        // The last muddy potato in the tub starts the wash: 0.5 s, then five seconds on the clock, then the clean potato.
        { "PutPotattoInWater", "drop-away wait:0 locked shrunk show:Target call:vibrate call:one-shot_fx_Drag call:callback_OnComplete wait:0.6 call:timer_5 inactive:OutPatattoObj wait:4.8 reports:0 wait:0.2 show:OutPatattoObj fade:DirtyWater=1 fade:CleanWater=0 reports:1" },
        { "PutPotattoInWater", "dormant hook:ShowCleaningEffect start:CleaningAnim.0 start:CleaningAnim.2 hook:MoveBackBasket x:basket=20" },
        // The sticks start themselves, even left dormant by the level; one stick of three does not finish the group.
        { "PlacePotatoo", "dormant wait:0.1 unlocked drop-away locked shrunk show:Target call:vibrate call:one-shot_fx_Drag" },
        // The washed potato onto the board counts once, however often it is tapped.
        { "PlacePotattoOnCard", "tap locked shrunk show:Target reports:1 tap reports:1" },
        // The peeler wakes a second after the stage shows; the peeling clip is what counts.
        { "Peeling", "dormant wait:0.8 locked wait:0.3 unlocked tap locked start:AnimObj show:PeeldObj" },
        { "OnPotatooFryMachine", "tap locked sprite-off show:OnBtnImage show:stoveSound reports:1" },
        { "OnPotatooFryMachine", "pref:soundStatus=1 tap show:OnBtnImage inactive:stoveSound reports:1" },
        // Let go before the lines are cut: nothing changes, the cutter stays ready.
        { "pottatoCuter", "tap unlocked sprite-on active:drawable inactive:MoveAblePotatto" },
        // The fry basket into the oil: the raw bowl leaves, the oil spits, five seconds of frying, then it counts.
        { "Bowlling", "gate wait:0 locked sprite-off show:friesParticle wait:0.6 hide:friesParticle start:oilAnim x:Bowl=20 shrunk call:timer_5 call:one-shot_fx_Drag wait:4.7 reports:0 wait:0.4 reports:1 fade:simpleFries=0 fade:BowiledFries=1" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(PotatoRows.Cases), MemberType = typeof(PotatoRows))]
    public void APotatoKitchenStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
