namespace Stovetop.Game.Tests.Tasks;

/// <summary>The steps of the smoothie bar, as recipes of <see cref="StepTableTests"/>. Times are from the gesture.</summary>
public static class SmoothieRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // The milk bottle: to its point by 0.6 s, tipped by 0.8 s, pours with its stream animation from 0.9 s,
        // the milk rises from 1.9 s, untilt at 3.9 s, off to the side, and it counts at 5.1 s as the bowl slides home.
        { "AddWaterWithAnim", "set:RotationValue=50 set:TargetItemScale=1.3 drop-away wait:0 locked wait:1.5 image:ChangeAbleImage rot:.=50 show:particle start:WaterAnim call:loop_fx wait:2.7 hide:particle stopped:WaterAnim call:stop_Loop rot:.=0 scale:targetItem=1.3 reports:0 wait:1.0 reports:1 wait:0.6 x:Bowl=0 y:Bowl=0" },
        { "AddWaterWithAnim", "drop-away wait:5.0 reports:0 wait:0.15 reports:1" },
        // The jar tips and pours for 3 s; it counts half a second after the stream stops.
        { "OnBlender", "tap wait:0 locked on:lequidParticles call:vibrate_loop call:loop_fx wait:1 rot:.=-55 wait:2.1 off:lequidParticles call:stop_vibration scale:lequidInBowl=1 y:lequidInJug=-0.5 reports:0 wait:0.5 reports:1" },
        // The lid lifts off, slides away and counts 0.6 s after the tap.
        { "OpenBlenderCap", "hints tap wait:0 hide:hint call:one-shot_fx_Effect wait:0.5 reports:0 wait:0.2 reports:1 y:.=2.67 x:.=10.67" },
        // One press runs the blender to the end of its clip; the clip's end counts once.
        { "Playblender", "clip:AnimationEffect=2>OnComplete tap wait:1 start:AnimationEffect call:vibrate_loop reports:0 wait:1.2 reports:1 stopped:AnimationEffect call:stop_vibration" },
        { "Playblender", "clip:AnimationEffect=2>OnComplete tap wait:0.5 tap wait:3 reports:1" },
        // The banana: the first tap peels, the second counts, a third counts nothing more.
        { "bananaPil", "tap wait:0 hide:BananaShapes.0 show:BananaShapes.1 call:one-shot_fx_Effect unlocked reports:0" },
        { "bananaPil", "tap wait:0.3 tap wait:0.3 reports:1 tap wait:0.3 reports:1" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(SmoothieRows.Cases), MemberType = typeof(SmoothieRows))]
    public void ASmoothieStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
