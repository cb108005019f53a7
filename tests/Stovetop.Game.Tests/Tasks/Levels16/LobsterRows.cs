namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the lobster catch (the net, the boil, the lemon and the shrimp), one row per behaviour;
/// the recipe words are those of <see cref="StepTableTests"/>. Times are from the gesture.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> LobsterSteps => new()
    {
        // Into the net at 0.5 s, counted at 1.3 s.
        { "CollectLobster", "tap wait:0 locked wait:0.45 reports:0 wait:0.1 on:lobsterInNet off:lobsterInWater reports:0 wait:0.8 reports:1" },
        { "CollectLobster", "tap wait:2 tap wait:2 reports:1" },
        // The crab hops in wherever it is let go; the boil waits for the clip's hook, then 4 s on the clock.
        { "CrabBoiling", "drop-away wait:0.6 locked sprite-off show:UnBowledCrabInPan at:UnBowledCrabInPan inactive:PanCap reports:0 hook:OnNoodleAddOnPan wait:0.55 show:PanCap start:BowlingAnim call:timer_4 wait:4.9 reports:0 wait:0.6 reports:1" },
        { "CrabBoiling", "drop-away wait:1 hook:OnNoodleAddOnPan hook:OnNoodleAddOnPan wait:7 reports:1" },
        { "Lemon", "tap wait:0 locked sprite-off show:animObj wait:3.1 fade:LemonLayr=1 fade:LemonLayr1=1" },
        { "SharimpAdding", "tap locked start:Anim" },
        { "SharimpAdding", "tap hook:Sharipm on:SharimpInKattel" },
    };

    [Theory]
    [MemberData(nameof(LobsterSteps))]
    public void ALobsterStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
