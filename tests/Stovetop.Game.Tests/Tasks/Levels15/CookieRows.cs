namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The cookie kitchen's steps of every family, as recipes of <see cref="StepTableTests"/>: times are from
/// the trigger.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> CookieKitchenSteps => new()
    {
        // The butter onto the tray: its shelf shadow goes, it appears on the tray and counts.
        { "CorrectItem", "gate wait:0 locked sprite-off off:ShadowImage show:TagetImage call:one-shot_fx_Drag order:7 reports:1" },
        // Let go off the tray, it only drops back under the rest.
        { "CorrectItem", "drop-away unlocked order:7 inactive:TagetImage" },
        // The pickles: a broken heart and a buzz, back under the rest on release, never counted.
        { "WrongItem", "press wait:0 order:16 call:vibrate release wait:0 order:8 unlocked" },
        // The oven button: one tap, and the bar follows the bake to its end; the oven's clip counts, not the button.
        { "StartOven", "clip:animator=2>StopHintAnim tap wait:0 locked start:animator fill:fillbar=0 wait:1 fill:fillbar=0.5 wait:1.2 fill:fillbar=1" },
        // The mixer takes no press before its lowering clip; then the release after the work counts.
        { "MixingCookiesDough", "clip:Mixing=2>OnComplete hold:1 wait:0 fill:fillbar=0 unlocked stopped:Mixing no-call:loop_fx hook:SetPlayAble hold:2.2 wait:0 call:vibrate_loop locked reports:0 wait:1.05 x:Beater=10 reports:1" },
        // The flour box's lid lifts and slides off by 0.5 s, the scoop dips in and comes up full; it counts at 0.8 s.
        { "FlourBoxCap", "drop-away wait:0 locked wait:0.55 sprite-off show:spoon reports:0 wait:0.3 fade:FlourOnSpoon=1 reports:1 x:.=-6 y:.=1" },
        // The scoop pours from 0.9 s, the flour heaps up while the scoop's own goes, it tips back at 3.4 s and counts at 4.6 s.
        { "BreadFlour", "set:RotationValue=30 set:TargetItemScale=1.2 drop-away wait:0 locked wait:0.85 image:ChangeAbleImage rot:.=30 wait:0.2 show:ParticleObj call:loop_fx wait:2.4 hide:ParticleObj scale:targetItem=1.2 scale:objctLayer=0 call:stop_Loop reports:0 wait:1.2 reports:1 x:.=20" },
        // The fridge door: a tap shuts it, the shelves go at once, the dough table is back and it counts 0.5 s later.
        { "CloseTheFridgeDoor", "tap wait:0 locked call:callback_OnComplete reports:0 wait:0.55 x:DoughScene=0 y:DoughScene=0.64 reports:1" },
        // One cutter of a tray whose others are still uncut: it cuts its cookie and locks, and the tray does not count yet.
        { "cahgnedoughCutshape", "tap wait:0 locked image:ChangeShape call:one-shot_fx_Effect" },
        // Two eggs: each tap plays the next egg's clip; the second egg's end counts, and a further end changes nothing.
        { "AddEgg", "tap wait:0 locked call:callback_Onclick show:EggAnimations.0 start:EggAnimations.0 hook:Complete wait:0 on:EggInPan.0 unlocked reports:0 tap wait:0 call:callback_Onclick1 start:EggAnimations.1 hook:Complete wait:0 on:EggInPan.1 reports:1 hook:Complete wait:0 reports:1" },
    };

    [Theory]
    [MemberData(nameof(CookieKitchenSteps))]
    public void ACookieKitchenStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
