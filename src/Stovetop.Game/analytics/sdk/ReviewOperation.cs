namespace Stovetop.Game.Analytics.Sdk;

/// <summary>
/// A pending answer of the store review service. The service completes it from whatever thread it
/// answers on; the game polls <see cref="IsDone"/> once per frame. It ends once: later completions
/// are ignored.
/// </summary>
public sealed class ReviewOperation<T>
{
    private readonly object _gate = new();
    private bool _done;
    private T? _result;
    private ReviewErrorCode _error;

    public bool IsDone
    {
        get { lock (_gate) return _done; }
    }

    public ReviewErrorCode Error
    {
        get { lock (_gate) return _error; }
    }

    /// <summary>The answer, once done without an error.</summary>
    public T? Result
    {
        get { lock (_gate) return _result; }
    }

    public void Complete(T result) => Finish(result, ReviewErrorCode.NoError);

    public void Fail(ReviewErrorCode error) =>
        Finish(default, error == ReviewErrorCode.NoError ? ReviewErrorCode.ErrorRequestingFlow : error);

    private void Finish(T? result, ReviewErrorCode error)
    {
        lock (_gate)
        {
            if (_done) return;
            _done = true;
            _result = result;
            _error = error;
        }
    }
}
