using Stovetop.Game.Analytics.Sdk;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>One showing of the simulated review sheet; it ends once, when the player leaves it.</summary>
public sealed class ReviewLaunch
{
    private readonly ReviewOperation<bool> _operation;

    internal ReviewLaunch(ReviewTicket ticket, ReviewOperation<bool> operation)
    {
        Ticket = ticket;
        _operation = operation;
    }

    public ReviewTicket Ticket { get; }

    public bool IsFinished => _operation.IsDone;

    /// <summary>The sheet was closed, rated or not; the game learns only that it ended.</summary>
    public void Finish() => _operation.Complete(true);
}
