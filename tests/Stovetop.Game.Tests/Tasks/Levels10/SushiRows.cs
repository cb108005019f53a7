namespace Stovetop.Game.Tests.Tasks;

/// <summary>The steps of the sushi bar, as recipes of <see cref="StepTableTests"/>.</summary>
public static class SushiRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // One strip: the knife slides half a unit aside in 0.3 s, then goes.
        { "CuttingWithMask", "set:TotalCut=1 tap wait:0.25 no-call:callback_OnComplete wait:0.3 call:callback_OnComplete scale:Knife=0 x:Knife=2.5" },
        { "CuttingWithMask", "set:TotalCut=3 tap wait:0.2 tap wait:0.2 no-call:callback_OnComplete scale:Knife=1 tap wait:0.6 count:callback_OnComplete=1 count:one-shot_fx_Effect=3" },
        // Each slice takes a piece off the roll; the last one takes the roll away.
        { "SushiCutting", "set:TotalCut=2 tap wait:0.2 show:CutPices.0 inactive:CutPices.1 tap wait:0.2 show:CutPices.1 off:Sushi scale:Knife=0 call:callback_OnComplete count:one-shot_fx_Drag=2" },
        // After the cut: two seconds, the plate slides in, the pieces show on it, half a second later it counts.
        { "SushiCutting", "dormant hook:Complete wait:2.4 inactive:DecoItem wait:0.2 show:DecoItem x:SushiPlate=0 y:SushiPlate=0 call:sound_drag_Sound reports:0 wait:0.5 reports:1" },
        // The mat rolls a stage a tap, counts on the last one, and further taps change nothing.
        { "RoolIt", "set:TotalClick=3 tap hide:WorkingRool on:Rool reports:0 tap tap reports:1 tap tap reports:1 unlocked" },
        // The strips hop onto the plate one by one, then the plate slides out and the step counts.
        { "MoveitemsToPlate", "tap wait:0 locked wait:0.75 show:cutPicesInPlate.0 show:cutPicesInPlate.2 scale:cutPices.1=0 call:scratch_fx_Drag reports:0 wait:0.9 x:Plate=-20 reports:1" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(SushiRows.Cases), MemberType = typeof(SushiRows))]
    public void ASushiBarStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
