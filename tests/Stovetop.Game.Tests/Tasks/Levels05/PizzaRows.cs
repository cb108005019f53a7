namespace Stovetop.Game.Tests.Tasks;

/// <summary>The step classes the pizza level brings in, as recipes of <see cref="StepTableTests"/>.</summary>
public static class PizzaRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // The mixer kneads 3.5 s on the task clock wherever the bowl is let go, stops, and the dough counts half a second later.
        { "MixturePizza", "drop-away wait:0 locked sprite-off start:animator call:timer_3.5 wait:3.55 start:animator wait:0.1 stopped:animator reports:0 wait:0.4 reports:0 wait:0.1 reports:1" },
        // The baked pizza lands on its board, the tray goes back in, the oven goes up.
        { "BackedPizzaPlacement", "drop-away wait:0 locked shrunk show:PizzaOnPan call:one-shot_fx_Drag call:vibrate wait:0.55 x:tray=0 y:tray=0 y:Pan=-0.3 reports:0 wait:0.5 y:oven=10 reports:1" },
        // A topping bowl tapped: the topping bounces onto the pizza and counts when it has landed.
        { "Applyvagitables", "tap wait:0 locked sprite-off show:VagitablesOnPizza call:one-shot_fx_Drag call:vibrate reports:0 wait:0.35 scale:VagitablesOnPizza=1 reports:1" },
        // The pizza wheel hands over to its cutting clip; it counts nothing itself.
        { "CutPizza", "tap wait:0 locked sprite-off show:CutAnimation hide:DefPizza" },
        // The olive dish glides to its point, tips, empties, and the saucer flies off 3.3 s after the release.
        { "AddOlive", "set:RotationValue=-30 drop-away wait:0 locked wait:0.65 at:EndPoint wait:0.3 rot:.=-30 shrunk show:targetItem call:one-shot_fx_Drag wait:2.3 reports:0 wait:0.1 reports:1 x:Plate=20" },
        // The grater is not ready for half a second; held past the end of its clip, the release lays the cheese and the oven comes in.
        { "ChessChopping", "clip:ChessAnim=1>AnimEnd press wait:0 inactive:ChessPartilces release wait:0.6 press wait:0 show:ChessPartilces call:vibrate_loop call:loop_drag start:ChessAnim wait:0.5 release wait:0 hide:ChessPartilces stopped:ChessAnim reports:0 hold:0.7 wait:0 on:ChessOnPizza locked call:stars wait:2.25 reports:0 wait:0.1 reports:1 y:toppingBowls=7 y:PizzaHolder=-4.5 y:oven=3.35 y:tray=-3.26" },
        // Let go before the grating has ended: nothing is laid and the grater waits for the next hold.
        { "ChessChopping", "clip:ChessAnim=2>AnimEnd wait:0.6 hold:1 wait:1 inactive:ChessPartilces stopped:ChessAnim" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(PizzaRows.Cases), MemberType = typeof(PizzaRows))]
    public void APizzaLevelStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
