namespace Stovetop.Game.Tests.Tasks;

/// <summary>The steps of the pasta kitchen, as recipes of <see cref="StepTableTests"/>. Times are from the gesture.</summary>
public static class PastaRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // The pasta bowl: to the pot by 0.5 s, tipped by 0.7 s, the pasta slides in by 1.7 s, the bowl
        // leaves at 2.0 s, the lid and steam at 3.0 s, 3 s of boiling, report at 6.0 s.
        { "BoliedPasta", "set:RotationValue=-30 tap wait:0 locked wait:1.0 rot:.=-30 wait:0.75 on:targetItem off:ItemOnPlate x:ItemOnPlate=1.7 call:one-shot_fx_Drag wait:1.35 show:Cap show:Smoke call:timer_3 reports:0 wait:2.8 reports:0 wait:0.3 reports:1" },
        // The hob's knob lights the fire under the pot that appears, and turns down; with the sound off the burner stays quiet.
        { "OnOffBtn", "tap wait:0 locked show:Kattel start:PlayFire show:fireSound reports:1 wait:1 rot:.=-90" },
        { "OnOffBtn", "set:IsRotateAble=false tap wait:0 locked show:Kattel reports:1" },
        // The knob back off: fire out, the lid up then away, the pasta cooked; it counts 0.7 s after the tap.
        { "OffPan", "tap wait:0 locked hide:PlayFire hide:fireSound on:BoiledPassta wait:0.6 reports:0 wait:0.2 reports:1 wait:1.2 y:Cap=2.24 x:Cap=10" },
        { "OffOnDoughMachine", "tap locked start:AnimObj" },
        // The noodle nest hops into the pan and lies there raw until the slide-in clip calls the boil:
        // the lid at 0.5 s, 4 s of boiling, the lid away, report at 5.5 s.
        { "PutNoodlesInPan", "drop-away wait:1 sprite-off show:UnBowledNoodlesInPan at:UnBowledNoodlesInPan reports:0 hook:OnNoodleAddOnPan wait:0.6 show:PanCap start:BowlingAnim call:timer_4 wait:4.5 reports:0 wait:0.6 reports:1" },
        // The clip heard twice boils once and counts once.
        { "PutNoodlesInPan", "drop-away wait:1 hook:OnNoodleAddOnPan wait:1 hook:OnNoodleAddOnPan wait:9 reports:1" },
        // The grater: ready 0.4 s after it appears; a hold let go early pauses the grating, the next
        // hold goes on from there and the clip's end counts while the finger is still down; the hint
        // goes the moment the grater is first pressed.
        { "AddChessOnPasta", "hints wait:0.4 show:hint clip:ChessAnim=2>EndTask hold:1 reports:0 hide:ChessPartilces call:stop_vibration hold:1.2 reports:1 on:ChessOnPizza call:stars" },
        { "AddChessOnPasta", "hints wait:0.4 show:hint clip:ChessAnim=2>EndTask press wait:0 hide:hint wait:0.5 show:ChessPartilces call:vibrate_loop call:loop_drag wait:2 reports:1 hide:ChessPartilces" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(PastaRows.Cases), MemberType = typeof(PastaRows))]
    public void APastaStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
