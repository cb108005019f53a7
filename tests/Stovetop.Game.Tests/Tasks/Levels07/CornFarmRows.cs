namespace Stovetop.Game.Tests.Tasks;

/// <summary>The steps of the corn farm, as recipes of <see cref="StepTableTests"/>. Times are from the gesture.</summary>
public static class CornFarmRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // The seed bag: approach to 0.7 s, tilt, pour from 1.0 s, seeds sown at 2.0 s, untilt at 4.0 s, home, report at 5.2 s.
        { "AddSeed", "hints show:hint set:RotationValue=30 drop-away wait:0 locked wait:1.5 image:ChangeAbleImage rot:.=30 show:ParticleObj call:loop_fx hide:hint wait:2.8 hide:ParticleObj call:stop_Loop rot:.=0 reports:0 wait:1 at:ObjPos reports:1" },
        { "AddSeed", "drop-away wait:5.1 reports:0 wait:0.2 reports:1" },
        // The watering can: pour from 0.9 s, the seeds sink at 1.9 s, untilt at 3.9 s, home, report at 5.1 s.
        { "PutWaterOnSeed", "hints show:hint set:RotationValue=-40 drop-away wait:1.5 image:ChangeAbleImage rot:.=-40 show:ParticleObj hide:hint wait:1 scale:targetItem.0=0 scale:targetItem.2=0 wait:1.6 hide:ParticleObj call:stop_Loop rot:.=0 wait:1 at:ObjPos reports:1" },
        { "PutWaterOnSeed", "drop-away wait:5.0 reports:0 wait:0.2 reports:1" },
        // On the corn field the can does not count: the sun comes out, the clock shows 3 s and the growing clip starts.
        { "PutWaterOnSeed", "set:isToShowCornAnim=true drop-away wait:5.3 show:Sun sprite-off no-call:timer_3 stopped:PlantsAnim wait:0.4 call:timer_3 stopped:PlantsAnim wait:0.5 start:PlantsAnim wait:5" },
        // The corn picker hums as it appears; a tap sends it off (its clip counts).
        { "ActivateCronPickerMachin", "tap locked start:MachinAnim call:one-shot_drag_Drag" },
        // A dry cob turns into seeds that rattle for 1.5 s, then counts once; a second tap finds it locked.
        { "ColletCornSeed", "tap wait:0 locked sprite-off show:Seeds call:loop_fx wait:1.4 reports:0 no-call:stop_Loop wait:0.2 reports:1 call:stop_Loop" },
        { "ColletCornSeed", "tap wait:0.5 tap wait:3 reports:1" },
        // The torch flames and buzzes while held; let go over a cob not yet roasted, it stays ready.
        { "GunFire", "press show:Fire call:loop_fx call:vibrate_loop release hide:Fire call:stop_vibration call:stop_loop unlocked" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(CornFarmRows.Cases), MemberType = typeof(CornFarmRows))]
    public void ACornFarmStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
