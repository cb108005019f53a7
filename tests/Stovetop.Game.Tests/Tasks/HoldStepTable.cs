namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// Hold-to-progress steps: <c>clip:</c> gives the work animation a clip of that length whose end calls
/// the step's hook, so the fill bar and the completion come from the animation as in a level.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> HoldSteps => new()
    {
        // Half the work, a pause that keeps it, the rest: the release after the clip's end sends the pin away, which counts.
        { "RollDough", "clip:Mixing=2>OnComplete set:BackValue=4 hold:1 wait:0 fill:fillbar=0.5 stopped:Mixing unlocked call:vibrate_loop call:loop_fx call:stop_vibration call:stop_Loop wait:1 fill:fillbar=0.5 hold:1.2 wait:0 fill:fillbar=1 locked image:ToolShape reports:0 wait:1.05 x:Beater=4 reports:1" },
        // A clip that repeats: the bar stays full and the step counts once.
        { "RollDough", "clip:Mixing=1>OnComplete~ hold:2.5 wait:0 fill:fillbar=1 locked wait:1.05 reports:1 x:Beater=10" },
        // The hints point at the pin until it is taken, and stay away after.
        { "RollDough", "clip:Mixing=2>OnComplete hints show:hint press wait:0.5 hide:hint release wait:0 hide:hint" },
        // Let go before the end: nothing counts and the step waits for the next press.
        { "RollDough", "clip:Mixing=2>OnComplete hold:1.5 unlocked stopped:Mixing sprite-on" },
    };

    [Theory]
    [MemberData(nameof(HoldSteps))]
    public void AHoldStepWorksAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
