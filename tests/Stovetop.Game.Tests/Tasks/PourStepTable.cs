namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// Tilt-and-pour steps: released anywhere (or tapped), the container pours at its own pouring point.
/// Times are from the release; the recipe words are those of <see cref="StepTableTests"/>.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> PourSteps => new()
    {
        // Approach 0.6 s, tilt and pour from 0.9 s, the second stream with the fill at 1.9 s, untilt at 3.9 s, leave, report at 5.1 s.
        { "AddItems", "set:RotationValue=40 set:TargetItemScale=1.4 drop-away wait:0 locked wait:1.5 image:ChangeAbleImage rot:.=40 show:ParticleObj call:loop_fx no-call:stop_Loop wait:1 show:ParticleFlObj wait:2.5 hide:ParticleObj hide:ParticleFlObj call:stop_Loop rot:.=0 scale:targetItem=1.4 reports:0 wait:1.2 at:MilkPackBackPos reports:1" },
        { "AddItems", "drop-away wait:5.0 reports:0 wait:0.15 reports:1" },
        // A short fill: the shake (2.6 s) still rocks as the pack tips back and leaves, yet it lands where it is sent.
        { "AddItems", "set:TimeToScale=0.5 drop-away wait:3.4 reports:0 wait:0.2 reports:1 at:MilkPackBackPos" },
    };

    [Theory]
    [MemberData(nameof(PourSteps))]
    public void APourStepPoursAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
