namespace Stovetop.Game.Monetization.Sdk;

/// <summary>Short-lived text notices over the game, short or long.</summary>
public interface IToastService
{
    void Show(string message, bool isLong);
}
