namespace Stovetop.Game.Analytics.Sdk;

/// <summary>What a review request hands back: permission to launch the review flow once.</summary>
public sealed class ReviewTicket
{
    private int _used;

    public ReviewTicket(int id) => Id = id;

    public int Id { get; }

    /// <summary>Marks the ticket spent; true only for the first launch that takes it.</summary>
    public bool TryUse() => Interlocked.Exchange(ref _used, 1) == 0;
}
