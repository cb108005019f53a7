namespace Stovetop.Game.Tests.Tasks;

/// <summary>Timed cooking routines: times are from the trigger; the recipe words are those of <see cref="StepTableTests"/>.</summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> CookingSteps => new()
    {
        { "PlacePizza", "drop-away wait:0 locked shrunk show:PizzaOnTray call:one-shot_fx_Drag wait:0.6 x:tray=0 y:tray=0 hide:PizzaOnTray show:smokeParticle call:loop_drag call:vibrate_loop call:timer_3 no-call:stop_Loop wait:3 hide:smokeParticle call:stop_Loop call:stop_vibration reports:0 wait:0.5 y:tray=-3.26 reports:1" },
        { "PlacePizza", "drop-away wait:3.9 reports:0 wait:0.15 reports:1" },
    };

    [Theory]
    [MemberData(nameof(CookingSteps))]
    public void ACookingStepCooksAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
