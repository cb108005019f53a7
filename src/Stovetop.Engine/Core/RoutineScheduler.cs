namespace Stovetop.Engine.Core;

/// <summary>Steps the host's running routines once per frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly GameHost _host;
    private readonly List<Routine> _running = new();

    internal RoutineScheduler(GameHost host) => _host = host;

    public int Count => _running.Count;

    internal void Start(Routine routine)
    {
        routine.Advance(_host);
        if (!routine.IsDone) _running.Add(routine);
    }

    internal void Step()
    {
        // Routines started during this pass are not stepped again until the next frame.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone || !r.Ready(_host)) continue;
            r.Advance(_host);
        }
        _running.RemoveAll(static r => r.IsDone);
    }
}
