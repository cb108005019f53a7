namespace Stovetop.Game.Tests.Tasks;

/// <summary>
/// The steps of the coffee harvest (pick, gather, dry and hull, roast), one row per behaviour; the recipe
/// words are those of <see cref="StepTableTests"/>. Times are from the gesture.
/// </summary>
public sealed partial class StepTableTests
{
    public static TheoryData<string, string> CoffeeSteps => new()
    {
        // A cluster picked: the bush shakes, the basket bounces and shows it, and it counts at the release.
        { "GetCoffe", "tap wait:0 locked sprite-off start:TreeAnim start:basketAnim show:BasketItem call:one-shot_fx_Drag reports:1" },
        // The last cluster of the bush: a second later the basket is carried off.
        { "GetCoffe", "tap wait:0.9 x:basketAnim=2 wait:0.7 x:basketAnim=10 y:basketAnim=-3.36 reports:1" },
        // A fallen cherry, let go anywhere, hops into the sack (the group counts with its last: see CoffeeGroupTests).
        { "CollectItems", "drop-away wait:0 locked wait:0.4 sprite-off show:BasketItem at:BasketItem call:one-shot_fx_Drag" },
        // The tray is carried out by its clip; the sun dries the beans 6 s after the clip's hook.
        { "BeansInPlate", "tap wait:0 shrunk start:Anim call:one-shot_fx_Drag no-call:loop_drag reports:0" },
        { "BeansInPlate", "tap hook:AfterBowl wait:0 call:timer_5.5 wait:0.55 show:Rays show:sun call:loop_drag wait:5.1 fade:NormalBeans=0 fade:DryBeans=1 hide:Rays wait:0.3 reports:0 wait:0.1 reports:1" },
        { "BeansInPlate", "tap hook:AfterBowl hook:AfterBowl wait:8 reports:1" },
        { "BeansInPlate", "dormant hook:AfterBowl wait:8 reports:0" },
        { "RemoveSkin", "tap locked" },
        { "MachineWorking", "tap locked start:Anim_obj" },
    };

    [Theory]
    [MemberData(nameof(CoffeeSteps))]
    public void ACoffeeHarvestStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
