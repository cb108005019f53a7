namespace Stovetop.Game.Tests.Tasks;

/// <summary>The burger kitchen's steps, as recipes of <see cref="StepTableTests"/>.</summary>
public static class BurgerStepTable
{
    public static TheoryData<string, string> Cases => new()
    {
        // Cranked round and round, the handle fills the bar (from half) and then finishes the mince.
        { "Hendel", "set:IsRotateAble=false set:LoadingTime=2 rub:.=1.5 locked hide:Loading_Bar_All_Item hide:Active_Meat.0 hide:Active_Meat.2 show:Meat_Anim hide:Rotate_Indication fill:LoadingBar=1 reports:1 call:vibrate_loop call:loop_drag call:stop_vibration call:stop_Loop" },
        // Turned too briefly for a slow bar: some fill, no report, ready for more.
        { "Hendel", "set:IsRotateAble=false set:LoadingTime=0.1 rub:.=0.5 unlocked" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(BurgerStepTable.Cases), MemberType = typeof(BurgerStepTable))]
    public void ABurgerStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
