namespace Stovetop.Game.Tests.Tasks;

/// <summary>The step classes the grape-harvest level brings in, as recipes of <see cref="StepTableTests"/>.</summary>
public static class GrapeHarvestRows
{
    public static TheoryData<string, string> Cases => new()
    {
        { "LeafSperate", "tap wait:0 locked call:one-shot_fx_Drag reports:0 wait:0.6 at:LeafsInPlate show:LeafsInPlate sprite-off reports:1" },
        // A bunch sways while held and hops into the tub; the rest of its group is still on the vine, so nothing counts yet.
        { "grapes", "press wait:0.2 start:GrapesAnim release wait:0 locked call:one-shot_fx_Effect wait:0.3 at:targetObj show:targetObj stopped:GrapesAnim" },
        // The press turns only while held; let go early, the hints invite the next press.
        { "MoveHandel", "clip:MachineAnim=2>AnimationComplete hints press wait:0.5 show:Particle start:MachineAnim call:vibrate call:loop_fx release wait:0 hide:Particle stopped:MachineAnim show:hint call:stop_vibration call:stop_Loop unlocked" },
        // The clip ends during the hold: the press stops by itself, and the release counts with stars.
        { "MoveHandel", "clip:MachineAnim=1>AnimationComplete press wait:0.5 show:Particle wait:0.7 hide:Particle stopped:MachineAnim reports:0 release wait:0 locked call:stars reports:1" },
        { "OpenBowlCap", "tap wait:0 locked wait:0.25 y:.=1.8 reports:0 wait:0.5 x:.=-7.5 reports:1" },
        { "RemoveModles", "tap wait:0 locked call:one-shot_fx_Effect wait:0.35 y:moldShapes=2.5 reports:0 wait:0.3 x:moldShapes=12 reports:1" },
        // The ladle fills as it is picked up; a mold that is already full takes nothing, and the ladle stays ready.
        { "AddCreamShape", "drop wait:3 unlocked reports:0" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(GrapeHarvestRows.Cases), MemberType = typeof(GrapeHarvestRows))]
    public void AGrapeHarvestStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
