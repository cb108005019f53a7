using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks;

/// <summary>
/// A count that several steps of one scene share (right items picked, oil poured, salt added). It lives
/// as long as the game runs, but it starts again at 0 in every freshly loaded game scene: a retry or the
/// next level never inherits a half-finished count from the attempt before.
/// </summary>
public sealed class SceneCounter
{
    private int _value;
    private Scene? _scene;

    /// <summary>The count in the scene <paramref name="step"/> runs in.</summary>
    public int Read(Component step) => _scene == SceneOf(step) ? _value : 0;

    /// <summary>Adds one and returns the new count.</summary>
    public int Add(Component step) => Set(step, Read(step) + 1);

    public void Reset(Component step) => Set(step, 0);

    /// <summary>Adds one and returns the new count; reaching <paramref name="limit"/> starts the round again at 0.</summary>
    public int AddInRound(Component step, int limit)
    {
        var n = Add(step);
        if (n >= limit) Reset(step);
        return n;
    }

    private int Set(Component step, int value)
    {
        _scene = SceneOf(step);
        return _value = value;
    }

    private static Scene SceneOf(Component step) => step.Host.Scenes.ActiveScene;
}
