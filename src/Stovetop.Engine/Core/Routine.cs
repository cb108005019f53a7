/*
 * Steps an iterator, and the iterators nested in it, until one yields something to wait for.
 * Advance runs the top of the stack and hands each yielded value to SetWait, which records the
 * wait in fields that Ready later tests against the host's clocks, frame count or a condition.
 * Finish ends the routine when the stack runs empty or an exception escapes, and takes it off its
 * owner's list.
 */
using System.Collections;

namespace Stovetop.Engine.Core;

/// <summary>
/// A running routine: an iterator stepped by the host, owned by the component that started it.
/// Nested iterators run inside it; yielding another <see cref="Routine"/> waits for it to finish.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    // What the routine waits for now.
    internal WaitKind Kind;
    internal double ResumeAt;
    internal int YieldFrame;
    internal Func<bool>? Condition;
    internal bool ConditionValue;
    internal Routine? Awaited;

    internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
        _stack.Clear();
        Owner.RoutineList?.Remove(this);
    }

    /// <summary>Runs the routine until its next wait; records the wait.</summary>
    internal void Advance(GameHost host)
    {
        while (!IsDone)
        {
            if (_stack.Count == 0) { Finish(); return; }
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                host.Log.Error($"Routine of {Owner.GetType().Name} on '{Owner.GameObject.Transform.Path}' failed: {e}");
                Finish();
                return;
            }
            // The body may have finished this very routine during MoveNext. The stack is empty
            // then, so a Pop would throw, and a new wait must not be recorded.
            if (IsDone) return;
            // A nested iterator that ends gives control back to the one below it in the same
            // frame.
            if (!moved) { _stack.Pop(); continue; }
            if (SetWait(host, top.Current)) return;
        }
    }

    private bool SetWait(GameHost host, object? yielded)
    {
        YieldFrame = host.Time.FrameCount;
        Condition = null;
        Awaited = null;
        switch (yielded)
        {
            case null:
                Kind = WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                Kind = WaitKind.GameTime;
                ResumeAt = host.Time.TimeAsDouble + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                Kind = WaitKind.RealTime;
                ResumeAt = host.Time.RealTimeAsDouble + w.Seconds;
                return true;
            case WaitUntil w:
                Kind = WaitKind.Condition;
                Condition = w.Condition;
                ConditionValue = true;
                return true;
            case WaitWhile w:
                Kind = WaitKind.Condition;
                Condition = w.Condition;
                ConditionValue = false;
                return true;
            // Returning false keeps Advance looping, so the nested iterator takes its first step
            // at once instead of a frame later.
            case IEnumerator nested:
                _stack.Push(nested);
                return false;
            case Routine other:
                Kind = WaitKind.Routine;
                Awaited = other;
                return true;
            default:
                Kind = WaitKind.NextFrame;
                return true;
        }
    }

    /// <summary>Whether the current wait is over in this frame.</summary>
    internal bool Ready(GameHost host)
    {
        // No wait ends in the frame it began: after a yield in frame 10, even a zero-second wait
        // or an already finished routine resumes in frame 11 at the earliest.
        if (host.Time.FrameCount <= YieldFrame) return false;
        const double epsilon = 1e-6;
        switch (Kind)
        {
            case WaitKind.NextFrame: return true;
            // The tolerance absorbs rounding in summed frame times: a 0.5 s wait begun at 2.0 is
            // over at 2.4999995 and does not cost another frame.
            case WaitKind.GameTime: return host.Time.TimeAsDouble + epsilon >= ResumeAt;
            case WaitKind.RealTime: return host.Time.RealTimeAsDouble + epsilon >= ResumeAt;
            case WaitKind.Routine: return Awaited!.IsDone;
            case WaitKind.Condition:
                try
                {
                    return Condition!() == ConditionValue;
                }
                catch (Exception e)
                {
                    host.Log.Error($"Routine wait condition failed: {e.Message}");
                    // A condition that throws ends the whole routine, so it is not tested and
                    // logged again each frame.
                    Finish();
                    return false;
                }
            default: return true;
        }
    }

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Condition,
        Routine,
    }
}
