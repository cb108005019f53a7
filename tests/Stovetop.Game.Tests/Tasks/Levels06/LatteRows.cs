namespace Stovetop.Game.Tests.Tasks;

/// <summary>The step classes the latte level brings in, as recipes of <see cref="StepTableTests"/>.</summary>
public static class LatteRows
{
    public static TheoryData<string, string> Cases => new()
    {
        { "OpenCap", "tap wait:0 show:CloseCap locked reports:1" },
        // The scoop fills as it is picked up; let go anywhere, it spoons the grounds into the filter and goes back to its rest.
        { "addcoffebowl", "set:RotationValue=45 press wait:0.6 fade:DoughOnSpoon=1 release wait:0 locked wait:0.55 at:EndPoint wait:0.2 rot:.=45 show:ParticleObj call:loop_fx wait:2 hide:ParticleObj call:stop_Loop fade:DoughOnSpoon=0 wait:1 x:.=0.5 y:.=1 reports:1" },
        { "addcoffebowl", "drop-away wait:3.65 reports:0 wait:0.1 reports:1" },
        // A tap brews for 3 s, the machine stops, and the cup counts a second later.
        { "OnCoffeMachine", "tap wait:0 locked sprite-off show:offBtn show:particel call:loop_fx wait:3.1 hide:particel hide:offBtn sprite-on call:stop_Loop y:lequidInCup=0.82 scale:lequidInCup=1.28 reports:0 wait:0.85 reports:0 wait:0.1 reports:1" },
        // The jug over the cup: it tips, the milk runs 3 s, then it rights itself and leaves.
        { "CoffeAdd", "drop-away wait:0 locked shrunk show:Bowl wait:0.55 rot:Bowl=55 show:ANim on:lequidParticle call:loop_fx wait:3 y:FilledCoffee=2.79 hide:ANim off:lequidParticle call:stop_Loop reports:0 wait:0.35 rot:Bowl=0 wait:0.5 x:Bowl=10 fade:lequidInBowl=0 reports:1" },
        // The tap counts once and the heart's end counts again 2.1 s later; the wand-and-cup bounce goes on.
        { "CreateDesign", "tap wait:0 locked shrunk start:CoffeDesingAnim reports:1 hook:ShowEffect wait:0 stopped:CoffeDesingAnim wait:2 reports:1 wait:0.15 reports:2" },
        // A second end of the drawing (a repeating clip) does not count a third time.
        { "CreateDesign", "tap hook:ShowEffect wait:1 hook:ShowEffect wait:3 reports:2" },
        // Froth while held; the release after the froth clip's end sends the wand back and counts.
        { "MixCream", "clip:Mixing=2>OnComplete set:BackValue=3,1 hold:1 wait:0 fill:fillbar=0.5 stopped:Mixing unlocked call:callback_EventOnPress call:callback_EventOnReleas call:vibrate_loop call:loop_fx hold:1.2 wait:0 fill:fillbar=1 locked image:ToolShape reports:0 wait:1.05 x:Beater=3 y:Beater=1 reports:1" },
        { "MixCream", "clip:Mixing=2>OnComplete hold:1.5 unlocked stopped:Mixing" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(LatteRows.Cases), MemberType = typeof(LatteRows))]
    public void ALatteLevelStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
