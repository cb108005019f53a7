using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Game.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// Plays a walkthrough on a running host as real pointer input, one frame at a time, in whatever loop
/// steps the host (the window's or a headless one). At the end of every frame it looks at the level and
/// plans the next frame's pointer; the pointer is then routed through the camera and the engine like a
/// player's. It finishes with <see cref="Result"/>: won, or stuck on the first thing that never came.
/// </summary>
public sealed class AutoPlayDriver
{
    private readonly GameHost _host;
    private readonly int _level;
    private readonly Walkthrough _walkthrough;
    private readonly AutoPlayOptions _options;
    private readonly LevelLookup _lookup;
    private readonly GesturePlayer _player;
    private readonly IEnumerator _script;
    private float? _startTime;

    public AutoPlayDriver(GameHost host, int level, Walkthrough walkthrough, AutoPlayOptions? options = null)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _level = level;
        _walkthrough = walkthrough ?? throw new ArgumentNullException(nameof(walkthrough));
        _options = options ?? new AutoPlayOptions();
        _lookup = new LevelLookup(host);
        _player = new GesturePlayer(host, _lookup, new SimulatedPointer(host), _options);
        _script = Script();
        host.AddEndOfFrame(Tick);
    }

    /// <summary>Null while playing; set once, when the level is won or the walkthrough is stuck.</summary>
    public AutoPlayResult? Result { get; private set; }

    public bool IsDone => Result != null;

    public event Action<AutoPlayResult>? Finished;

    /// <summary>Gives up now (a headless run that ran out of time): stuck on whatever it was doing.</summary>
    public void GiveUp(string reason)
    {
        if (!IsDone) Finish(Stuck(reason));
    }

    private void Tick()
    {
        if (IsDone) return;
        var level = _lookup.Level;
        if (level != null) _startTime ??= _host.Time.Time;
        if (level != null && IsWon(level))
        {
            Finish(new AutoPlayResult(_level, true, _host.Time.Time - _startTime!.Value, Stars(), level.Stages.Count, null, null, TimeLeft()));
            return;
        }
        if (level != null && CountdownOver())
        {
            Finish(Stuck($"{_player.Doing ?? "the level to finish"} (the countdown ran out)"));
            return;
        }
        var going = _script.MoveNext();
        if (_player.StuckOn is { } what) Finish(Stuck(what));
        else if (!going) Finish(Stuck("the level to finish"));
    }

    private IEnumerator Script()
    {
        var since = _host.Time.Time;
        while (_lookup.Level == null)
        {
            if (_host.Time.Time - since > _options.WaitTimeout)
            {
                _player.Fail("the level to load");
                yield break;
            }
            yield return null;
        }
        foreach (var gesture in _walkthrough.Steps)
        {
            var run = _player.Play(gesture);
            while (run.MoveNext()) yield return null;
            if (_player.StuckOn != null) yield break;
        }
        _player.Doing = $"the level to finish after the last gesture ({_walkthrough.Source} line {_walkthrough.Steps[^1].Line})";
        since = _host.Time.Time;
        while (_host.Time.Time - since <= _options.FinishTimeout) yield return null;
        _player.Fail(_player.Doing);
    }

    private static bool IsWon(LevelManager level) => level.Stages.Count > 0 && level.TaskCount >= level.Stages.Count;

    private static bool CountdownOver()
    {
        var timer = ServiceLocator.IsRegistered ? ServiceLocator.Services.GameTimer : null;
        return timer != null && timer.GetInitialTime() > 0 && timer.GetRemainingTime() <= 0;
    }

    /// <summary>What is left of the countdown, as a share of the level's countdown.</summary>
    private static float? TimeLeft()
    {
        var timer = ServiceLocator.IsRegistered ? ServiceLocator.Services.GameTimer : null;
        return timer != null && timer.GetInitialTime() > 0 ? Math.Clamp(timer.GetRemainingTime() / timer.GetInitialTime(), 0f, 1f) : null;
    }

    private static int Stars() => ServiceLocator.IsRegistered ? ServiceLocator.Services.StarsSystem.CurrentStars : 0;

    private AutoPlayResult Stuck(string waitingFor)
    {
        var level = _lookup.Level;
        var stage = level == null ? 0 : Math.Min(level.TaskCount, Math.Max(0, level.Stages.Count - 1)) + 1;
        return new AutoPlayResult(_level, false, _startTime == null ? 0 : _host.Time.Time - _startTime.Value, Stars(), stage, waitingFor, _lookup.ActiveSteps());
    }

    private void Finish(AutoPlayResult result)
    {
        Result = result;
        // The frame hook stays registered but idle: removing it from inside the end-of-frame pass would
        // make the pass skip the handler after it this frame.
        _player.LetGo();
        Finished?.Invoke(result);
    }
}
