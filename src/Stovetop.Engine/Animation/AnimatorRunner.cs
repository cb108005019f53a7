using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Advances a host's enabled animators once a frame, in the animation phase (after tweens, before
/// LateUpdate), with the game clock's scaled delta: at time scale 0 or while the game is paused
/// clips stand still. Animators take their turn in the order they were enabled.
/// </summary>
internal sealed class AnimatorRunner
{
    private readonly GameHost _host;
    private readonly List<Animator> _live = new();
    private Animator[] _order = [];
    private bool _changed;

    private AnimatorRunner(GameHost host) => _host = host;

    public static AnimatorRunner For(GameHost host)
    {
        var runner = host.Services.TryGet<AnimatorRunner>();
        if (runner != null) return runner;
        runner = new AnimatorRunner(host);
        host.Services.Set(runner);
        host.AddPhase(FramePhase.Animation, runner.Step);
        return runner;
    }

    public static void Leave(Animator animator) => animator.GameObject.Host?.Services.TryGet<AnimatorRunner>()?.Remove(animator);

    public int Count => _live.Count;

    public void Add(Animator animator)
    {
        if (_live.Contains(animator)) return;
        _live.Add(animator);
        _changed = true;
    }

    public void Remove(Animator animator)
    {
        if (_live.Remove(animator)) _changed = true;
    }

    private void Step()
    {
        // A snapshot: animators enabled during this pass (by a clip event, say) first play next frame.
        if (_changed)
        {
            _order = _live.ToArray();
            _changed = false;
        }
        var dt = _host.Time.DeltaTime;
        foreach (var a in _order)
        {
            if (!a.IsActiveAndEnabled || a.IsDestroyed) continue;
            try
            {
                a.Evaluate(dt);
            }
            catch (Exception e)
            {
                _host.Log.Error($"Animator on '{a.Transform.Path}' failed: {e}");
            }
        }
    }
}
