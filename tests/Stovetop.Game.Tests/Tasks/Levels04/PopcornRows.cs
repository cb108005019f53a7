namespace Stovetop.Game.Tests.Tasks;

/// <summary>The step classes the popcorn level brings in, as recipes of <see cref="StepTableTests"/>.</summary>
public static class PopcornRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // Scissors, corn and chocolate are drops; here the butter, the salt, the machine and the bucket.
        // The first cube goes in and the plate offers the second; only the second counts and locks.
        { "butterCube", "drop wait:0 show:cubes.0 sprite-off unlocked start:plateAnim call:one-shot_fx_Drag wait:1 inactive:cubes.1 reports:0 drop wait:1 show:cubes.1 locked reports:1" },
        // Back on the plate, the next cube shows on the finger; a release away from the kettle adds none.
        { "butterCube", "set:IsBackOrignalPosition=true drop wait:1 sprite-off press wait:0 sprite-on release wait:1 count:one-shot_fx_Drag=1 reports:0" },
        { "butterCube", "gate wait:1 show:cubes.0 reports:0" },
        // The spoon fills as it is picked up; wherever it is let go it pours at its point, then the counter clears.
        { "AddSaltOnMachin", "set:RotationValue=60 press wait:0.6 fade:saltOnThis=1 release wait:0 locked wait:0.55 at:EndPoint wait:0.2 rot:.=60 show:ParticleObj call:loop_fx wait:2 hide:ParticleObj call:stop_Loop wait:0.25 rot:.=0 reports:0 wait:1 fade:saltOnThis=0 x:ChocolateBox=0 reports:1" },
        { "AddSaltOnMachin", "drop-away wait:3.85 reports:0 wait:0.1 reports:1" },
        // The on switch counts nothing: the popcorn shows at 1.4 s, overflows at 3 s, and the hints point at the off switch.
        { "OnPopCronMachine", "hints tap wait:0 locked sprite-off call:vibrate_loop call:loop_fx show:OffBtn show:AnimationObj hide:seedObj hide:ChocoOBj hide:ButterObj wait:1.35 inactive:InMachinePopcorn wait:0.1 show:InMachinePopcorn show:AddingPopCorn inactive:FromUPPopCorn inactive:hint wait:1.6 show:FromUPPopCorn show:FromUPPopCornBowl show:hint" },
        { "OffPopCornMachine", "tap wait:0 locked call:stop_Loop call:stop_vibration show:TempOnBtnIcon show:PopCornImageInMachine call:stars hide:Particles.0 hide:Particles.2 reports:0 wait:1.45 reports:0 wait:0.1 reports:1" },
        { "PlaceBowl", "tap wait:0 show:sideCap sprite-off locked reports:1" },
        // A piece of a group hops into the bowl; it counts only with the whole group (see PopcornStepTests).
        { "MoveItemsInPan", "set:IsRotateAble=false tap wait:0 locked call:one-shot_fx_Drag wait:0.6 at:targetObj show:targetObj sprite-off" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(PopcornRows.Cases), MemberType = typeof(PopcornRows))]
    public void APopcornLevelStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
