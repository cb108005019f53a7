namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The counts the chain's repeated steps share across their copies in the kitchen: oil poured (a round of
/// three patties) and salt added (a round of two). Each copy adds to the round with
/// <see cref="SceneCounter.AddInRound"/>; a new game scene starts the rounds again.
/// </summary>
public static class ChainCounters
{
    public const int OilRound = 3;
    public const int SaltRound = 2;

    public static readonly SceneCounter OilPours = new();
    public static readonly SceneCounter SaltPours = new();
}
