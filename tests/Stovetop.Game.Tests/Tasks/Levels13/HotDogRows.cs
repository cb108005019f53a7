namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The hot-dog stand's steps of every family, as recipes of <see cref="StepTableTests"/>: times are from
/// the trigger.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> HotDogStandSteps => new()
    {
        // The cheese glides over the bun, tips at 0.6 s, melts at 0.9 s, tips back at 1.6 s, leaves and counts at 2.8 s.
        { "MeltChess", "set:RotationValue=30 drop-away wait:0 locked wait:0.85 rot:.=30 inactive:AnimObj active:chessHolder wait:0.1 show:AnimObj startOn:AnimObj hide:chessHolder wait:0.9 rot:.=0 reports:0 wait:1 reports:1" },
        { "MeltChess", "drop-away wait:2.75 reports:0 wait:0.1 reports:1 x:.=20" },
        // The mustard: one tap squeezes, the animation counts, not the step.
        { "StickSouce", "tap wait:0 locked sprite-off start:AnimObj" },
        // The sausages need the pan: in it they sizzle, the oil soaks up and the bar fills over 2.5 s; the pan's clip counts.
        { "HotDogInPan", "gate wait:0 locked shrunk show:HotDogPan show:FillBarObj fill:fillbar=0 wait:1.25 reports:0 wait:1.3 fill:fillbar=1 fade:oil=0" },
        { "HotDogInPan", "drop hook:HideFillBar hide:FillBarObj" },
        // The bun toasts only while held; released early, it waits; after the clip's end the next release counts once.
        { "BreadMoveMement", "clip:MovementAnim=2>AnimationCompleted hold:1 wait:0 fill:fillbar=0.5 stopped:MovementAnim unlocked call:loop_fx call:stop_loop no-call:vibrate_loop wait:1.1 fade:Oil=0.5 fill:fillbar=0.5 active:Fillbarobj hold:1.2 wait:0 locked off:HAND hide:Fillbarobj reports:1" },
        { "BreadMoveMement", "clip:MovementAnim=2>AnimationCompleted set:isSecondTime=true hold:1.5 wait:0 unlocked wait:0.5 fade:Oil=0" },
        // The oil brush shows its oil while held; lifted before the pan is coated, it stays ready with its hints.
        { "ApplyOilStove", "hints press show:OilObj on:SouceOnSpoon hide:hint sprite-on release off:SouceOnSpoon show:hint unlocked call:common_Popup" },
        { "GreenChilly", "hints press sprite-on hide:hint release sprite-off show:hint unlocked" },
        { "GreenChilly", "set:ishideAble=false tap sprite-on unlocked" },
        // A swipe over the pack tears it without moving it; it is torn once, and the tearing animation counts.
        { "OpenWraper", "press move:1,0 wait:0 locked start:OpenWraperAnim release" },
        { "OpenWraper", "tap unlocked stopped:OpenWraperAnim" },
    };

    [Theory]
    [MemberData(nameof(HotDogStandSteps))]
    public void AHotDogStandStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
