namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the ice-cream rolls (the cream base, chopping and spreading, cutting and rolling), one
/// row per behaviour; the recipe words are those of <see cref="StepTableTests"/>. Times are from the gesture.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> IceCreamSteps => new()
    {
        // The fridge opens and counts on the first tap only; its collider stays on.
        { "OpenRefrigerator", "tap call:one-shot_fx_Effect reports:1" },
        { "OpenRefrigerator", "tap wait:0.5 tap wait:0.5 count:one-shot_fx_Effect=1 reports:1" },
        // Jug: approach from 0.2 s, tips at 0.7 s, jiggles and pours from 1.0 s, the fill runs 2.0-4.0 s, flies to its rest at 4.2 s and counts at 5.2 s.
        { "ItemPlacementinOven", "set:RotationValue=-60 drop-away wait:0 locked wait:1.1 rot:.=-60 image:ChangeAbleImage wait:0.2 show:ParticleObj call:loop_fx wait:2.85 scale:targetItem.0=1 scale:DownItems.0=0 hide:ParticleObj call:stop_Loop no-call:callback_OnComplete wait:0.2 call:callback_OnComplete reports:0 wait:1.0 at:ObjPos reports:1" },
        // Spatulas: chopping shows at once, the mix grows from 1.0 s to 3.5 s, the step counts at 3.5 s.
        { "MixingToolsControl", "drop-away wait:0 locked sprite-off show:ObjAnimated wait:0.3 call:loop_fx wait:3.0 scale:BowlImage=1 hide:ObjAnimated call:stop_Loop reports:0 wait:0.3 reports:1" },
        // Spreading needs one unbroken hold of the whole clip; a release at 90 % starts it over.
        { "Mixing", "clip:MixingAnimation=2>CheckComplete hold:1.8 wait:0 unlocked stopped:MixingAnimation call:loop_fx call:vibrate_loop call:stop_Loop call:stop_vibration hold:1.8 wait:0 reports:0 hold:2.2 wait:0 locked reports:1" },
        { "Mixing", "clip:MixingAnimation=1>CheckComplete~ hold:2.5 wait:0 reports:1" },
        // Three strips, each started by a release; the fourth release counts, once.
        { "CutCreamShape", "drop-away wait:0 locked sprite-off start:Cuts.0 stopped:Cuts.1 reports:0" },
        { "CutCreamShape", "drop-away hook:StartFunc drop-away hook:StartFunc drop-away start:Cuts.2 reports:0 hook:StartFunc drop-away locked reports:1 hook:StartFunc drop-away reports:1" },
        // The roll: the tap starts the rolling clip, the clip's hook brings the cup and the roll hops in.
        { "MakeIceRoll", "tap wait:0 locked start:RollAnim hook:ShowPlacementInBuket wait:0.45 show:IceCreamRoll x:Buket=0 wait:0.85 show:IceCreamRollInBuket hide:IceCreamRoll sprite-off reports:1" },
        { "MakeIceRoll", "tap hook:ShowPlacementInBuket hook:ShowPlacementInBuket wait:2 reports:1" },
    };

    [Theory]
    [MemberData(nameof(IceCreamSteps))]
    public void AnIceCreamStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
