namespace Stovetop.Game.Tests.Tasks;

/// <summary>The counted repetition steps, as recipes of <see cref="StepTableTests"/>.</summary>
public static class CountedStepTable
{
    public static TheoryData<string, string> Cases => new()
    {
        // One slice: the stroke sounds, the slice shows, the knife goes and the callbacks carry on.
        { "CuttingAnim", "set:TotalCut=1 tap locked show:CutPices.0 scale:Knife=0 call:one-shot_fx_Effect call:callback_OnComplete" },
        // Three slices, a tap each; only the third finishes, and only the first runs the pick-up.
        { "CuttingAnim", "set:TotalCut=3 tap wait:0.2 tap wait:0.2 show:CutPices.1 no-call:callback_OnComplete scale:Knife=1 tap show:CutPices.2 scale:Knife=0 count:callback_OnComplete=1 count:one-shot_fx_Effect=3 count:common_Button=1" },
        // A tap while the knife is still going down does not cut again.
        { "CuttingAnim", "set:TotalCut=3 tap tap wait:0.2 count:one-shot_fx_Effect=1" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(CountedStepTable.Cases), MemberType = typeof(CountedStepTable))]
    public void ACountedStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
