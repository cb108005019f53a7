namespace Stovetop.Game.Tests.Tasks;

/// <summary>The step classes the apple-pie level brings in, as recipes of <see cref="StepTableTests"/>.</summary>
public static class ApplePieRows
{
    public static TheoryData<string, string> Cases => new()
    {
        { "KnifToCutVagitable", "tap wait:0 locked hide:simpleVagitable sprite-off reports:1" },
        { "OpenOvenDoor", "hints show:hint tap wait:0 locked call:one-shot_fx_Effect reports:1" },
        // The whisk splashes only while held; let go early, it waits for the next press.
        { "mixtureInBowl", "clip:Mixing=2>OnComplete press wait:0.5 show:Particles release wait:0 hide:Particles stopped:Mixing unlocked" },
        { "mixtureInBowl", "clip:Mixing=1>OnComplete hold:1.2 wait:0 locked inactive:Particles reports:0 wait:1.05 x:Beater=10 reports:1" },
        // The scoop fills as it is picked up; let go anywhere, it pours at its point, steps aside, the bowl leaves, the dish bakes for 2 s.
        { "AddDoughInPan", "set:RotationValue=30 press wait:0.6 fade:DoughOnSpoon=1 release wait:0 locked wait:0.55 at:EndPoint wait:0.2 rot:.=30 show:ParticleObj call:loop_fx wait:2 hide:ParticleObj call:stop_Loop fade:DoughOnSpoon=0 wait:1.05 x:.=0.5 y:.=1 start:DoughBaking call:timer_2 wait:0.5 x:Bowl=10 reports:0 wait:1.8 reports:0 wait:0.15 reports:1" },
        // One tap: the pie rises out of its dish, lands on the plate, the fork and knife follow; it counts 2.5 s after the tap.
        { "PlaceApplePie", "tap wait:0 locked wait:0.55 off:BowlBack off:BowlFront wait:0.5 x:ApplePieInBowl=1.95 y:ApplePieInBowl=2.15 hide:ApplePieInBowl show:ApplePieInPlate inactive:Fork wait:0.5 show:Fork show:Knif reports:0 wait:1 reports:1" },
        // The pastry wheel and the fork let go before the lid is done: nothing changes, they wait to be used again.
        { "CutterObj", "press move:1,1 release unlocked inactive:MoveAblePotatto active:drawable sprite-on" },
        { "fork", "press wait:0 image:pickShape call:vibrate_loop release wait:0 image:DropShape call:stop_vibration unlocked" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(ApplePieRows.Cases), MemberType = typeof(ApplePieRows))]
    public void AnApplePieStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
