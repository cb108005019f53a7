namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// One opening of the privacy choices: the purposes with their current answers, and the two ways
/// it can end. It ends once; later calls are ignored.
/// </summary>
public sealed class PrivacyChoicesRequest
{
    private readonly Action<IReadOnlyDictionary<int, bool>?> _finish;
    private int _done;

    internal PrivacyChoicesRequest(IReadOnlyList<int> purposes, IReadOnlyDictionary<int, bool?> answers,
        Action<IReadOnlyDictionary<int, bool>?> finish)
    {
        Purposes = purposes;
        Answers = answers;
        _finish = finish;
    }

    /// <summary>The purpose ids, in the order the screen lists them.</summary>
    public IReadOnlyList<int> Purposes { get; }

    /// <summary>The answers before this opening; null means never given.</summary>
    public IReadOnlyDictionary<int, bool?> Answers { get; }

    public bool IsFinished => Volatile.Read(ref _done) != 0;

    /// <summary>The player saved these answers (purposes left out keep theirs).</summary>
    public void Confirm(IReadOnlyDictionary<int, bool> answers)
    {
        if (Interlocked.Exchange(ref _done, 1) == 0) _finish(answers);
    }

    /// <summary>The player closed the screen without saving.</summary>
    public void Cancel()
    {
        if (Interlocked.Exchange(ref _done, 1) == 0) _finish(null);
    }
}
