namespace Stovetop.Game.Tests.Tasks;

/// <summary>The steps measured while dragging, as recipes of <see cref="StepTableTests"/>.</summary>
public static class GestureStepTable
{
    public static TheoryData<string, string> Cases => new()
    {
        // The spoon shows its sauce while held; let go before the base is covered, it stays ready with its hints.
        { "PizzaTopping", "press sprite-on on:SouceOnSpoon release sprite-off off:SouceOnSpoon unlocked call:common_Popup" },
        { "PizzaTopping", "set:isHideAbleSprite=false tap sprite-on unlocked" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(GestureStepTable.Cases), MemberType = typeof(GestureStepTable))]
    public void AGestureStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
