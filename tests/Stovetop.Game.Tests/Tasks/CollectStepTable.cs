namespace Stovetop.Game.Tests.Tasks;

/// <summary>The collect and right-or-wrong steps, as recipes of <see cref="StepTableTests"/>.</summary>
public static class CollectStepTable
{
    public static TheoryData<string, string> Cases => new()
    {
        // A right item hops into the basket and counts; the scene is not over after one of nine.
        { "CollectITemWrongAndRight", "tap locked sprite-off at:TargetEgg order:16 call:common_Button call:one-shot_fx_Effect reports:1 no-call:callback_OnEnd" },
        // The last right item of the scene also ends it.
        { "CollectITemWrongAndRight", "set:TotalItems=1 tap at:TargetEgg reports:1 call:callback_OnEnd" },
        // A decoy buzzes, stays free and goes back to its own draw order.
        { "CollectITemWrongAndRight", "set:IsWrongItem=true tap unlocked sprite-on order:8 call:vibrate" },
        { "CollectITemWrongAndRight", "set:IsWrongItem=true set:SortingOrder=3 press order:16 release order:3" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(CollectStepTable.Cases), MemberType = typeof(CollectStepTable))]
    public void ACollectStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
