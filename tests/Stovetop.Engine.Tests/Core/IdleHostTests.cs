using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

/// <summary>A host that is not stepping (a loader, a tool, a benchmark) keeps its passes as small as what is alive.</summary>
public class IdleHostTests
{
    private sealed class Counter : Component
    {
        public static int Updates;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void Objects_made_and_destroyed_between_frames_leave_no_pile_of_slots_and_the_pass_still_runs_what_is_alive()
    {
        var host = new GameHost();
        var template = new GameObject("Step");
        template.AddComponent<Counter>();
        template.Transform.AttachTo(null);
        var keeper = host.CreateObject("Keeper");
        keeper.AddComponent<Counter>();

        for (var i = 0; i < 1000; i++) host.DestroyNow(host.Instantiate(template));
        var last = host.Instantiate(template);

        Assert.InRange(host.UpdateSlots, 2, 3);
        Counter.Updates = 0;
        host.Step(1f / 60f);
        Assert.Equal(2, Counter.Updates); // the keeper and the last copy, once each
        Assert.False(last.IsDestroyed);
    }
}
