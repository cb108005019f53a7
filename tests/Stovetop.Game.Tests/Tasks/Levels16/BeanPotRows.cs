namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the bean pot (soak, fry the onion, cook, serve), one row per behaviour; the recipe words
/// are those of <see cref="StepTableTests"/>. Times are from the tap.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> BeanPotPourSteps => new()
    {
        // Approach 0.5, tilt 0.2, the onion slides 1 s; at 1.7 s it lands in the pan, the plate tips back and leaves, report at 3.0 s.
        { "AddOnion", "set:RotationValue=-30 tap wait:0 locked wait:0.8 rot:.=-30 show:ParticleObj no-call:callback_OnComplete wait:0.95 on:targetItem off:ItemOnPlate call:one-shot_fx_Drag call:callback_OnComplete wait:0.3 hide:ParticleObj rot:.=0 reports:0 wait:0.95 reports:1" },
        { "AddOnion", "set:TimeToScale=2 tap wait:2.6 no-call:callback_OnComplete wait:0.2 on:targetItem call:callback_OnComplete wait:1.1 reports:0 wait:0.15 reports:1" },
        // The pan is swapped for its tipping copy at once; the beans move from pan to pot over 3 s; report at 4.9 s.
        { "AddBeans", "tap wait:0 locked shrunk show:AnimatedPan wait:0.6 rot:AnimatedPan=40.15 show:Particles call:loop_fx wait:3.05 hide:Particles call:stop_Loop scale:beanInBowl=0 scale:beanInJug=1 wait:0.5 rot:AnimatedPan=0 reports:0 wait:0.9 reports:1 x:AnimatedPan=10" },
    };

    public static TheoryData<string, string> BeanPotTapSteps => new()
    {
        { "OpenOilCap", "tap locked start:Opencap" },
        { "SpicesMixing", "tap locked start:MixingAnim" },
        { "AddRedsouceOnPan", "tap locked start:Anim inactive:SouceInKattel" },
        { "AddRedsouceOnPan", "tap hook:ActiveSouce show:SouceInKattel" },
        { "OilAddOnPan", "tap locked start:Anim" },
        // Ready from the start: the tap hands over to the tipping clip, whose end counts once.
        { "MoveBeanBowl", "dormant unlocked tap locked shrunk start:BowlBeansAdding hook:AnimationComplete reports:1" },
        { "MoveBeanBowl", "dormant tap hook:AnimationComplete hook:AnimationComplete reports:1" },
        { "MoveBeanBowl", "dormant hook:AnimationComplete reports:0" },
    };

    public static TheoryData<string, string> BeanPotCookingSteps => new()
    {
        // Water runs 0.5 s after the tap and rises for 2 s; the tap counts 3.1 s after it was turned.
        { "TabNull", "tap wait:0 locked sprite-off call:one-shot_drag_Drag call:callback_OnClick show:WaterEffect call:loop_fx wait:2.7 scale:waterInBowl=1.05 hide:WaterEffect call:stop_loop sprite-off wait:0.3 reports:0 sprite-off wait:0.15 sprite-on reports:1" },
    };

    public static TheoryData<string, string> BeanPotCountedSteps => new()
    {
        // Three scoops, each 1.1 s; a tap mid-scoop cannot land (the collider is off); the third bowl counts once.
        { "AddingSoupInBowl", "tap wait:0 start:SponeAnim wait:1.15 on:SoupInBowl.0 stopped:SponeAnim reports:0 tap tap wait:1.2 on:SoupInBowl.1 reports:0 tap wait:1.2 on:SoupInBowl.2 locked reports:1" },
        { "AddingSoupInBowl", "tap wait:0.3 tap wait:1.0 tap wait:1.2 reports:0 tap wait:1.2 reports:1" },
    };

    [Theory]
    [MemberData(nameof(BeanPotPourSteps))]
    [MemberData(nameof(BeanPotTapSteps))]
    [MemberData(nameof(BeanPotCookingSteps))]
    [MemberData(nameof(BeanPotCountedSteps))]
    public void ABeanPotStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
