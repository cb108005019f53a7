/*
 * Runs three components side by side for two frames, the middle one failing in Update or
 * LateUpdate, sometimes after switching itself off first. The log must name the failing component
 * and pass, and the shared journal must show its neighbours running in both frames.
 */
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

/// <summary>A component failing in its Update or LateUpdate is reported by name and the pass goes on after it.</summary>
public class UpdatePassTests
{
    private const float Frame = 1f / 60f;

    private sealed class Faulty : Component
    {
        public List<string> Journal = new();
        /// <summary>
        /// Null means healthy; any other text makes Fail throw, and three of the texts also change
        /// the component's state first.
        /// </summary>
        public string? Fault;
        public bool Late;

        protected override void Update()
        {
            Journal.Add(GameObject.Name + ".Update");
            if (!Late) Fail();
        }

        protected override void LateUpdate()
        {
            Journal.Add(GameObject.Name + ".LateUpdate");
            if (Late) Fail();
        }

        private void Fail()
        {
            if (Fault == null) return;
            if (Fault == "disables itself") Enabled = false;
            if (Fault == "deactivates its object") GameObject.SetActive(false);
            if (Fault == "destroys its object") Destroy(GameObject);
            throw new InvalidOperationException("burnt");
        }
    }

    /// <summary>
    /// The last number is how often the faulty pass runs in two frames: 2 when it just throws, 1
    /// when it also takes itself out of play before the second frame.
    /// </summary>
    [Theory]
    [InlineData(false, "throws", 2)]
    [InlineData(false, "disables itself", 1)]
    [InlineData(false, "deactivates its object", 1)]
    [InlineData(false, "destroys its object", 1)]
    [InlineData(true, "throws", 2)]
    [InlineData(true, "disables itself", 1)]
    [InlineData(true, "deactivates its object", 1)]
    public void A_failure_is_logged_with_its_component_and_the_pass_goes_on(bool late, string fault, int runs)
    {
        var log = new TestLog();
        var host = new GameHost(log);
        var journal = new List<string>();
        var parts = new[] { "before", "pan", "after" }
            .Select(name => (Faulty)host.CreateObject(name).AddComponent(new Faulty { Journal = journal, Late = late }))
            .ToArray();
        // Set only on the middle part and before the first step, so there is a healthy component
        // on either side of the failure.
        parts[1].Fault = fault;
        host.Step(Frame);
        host.Step(Frame);

        var pass = late ? "LateUpdate" : "Update";
        var failures = log.Lines.Where(l => l.StartsWith("error:")).ToList();
        Assert.Equal(runs, failures.Count);
        Assert.All(failures, l => Assert.Contains($"Faulty.{pass} on 'pan' failed", l));
        Assert.Equal(runs, journal.Count(e => e == "pan." + pass));
        // The neighbour after the failing one shows that the pass went on; the one before shows
        // that the next frame was not harmed either.
        Assert.Equal(2, journal.Count(e => e == "before." + pass));
        Assert.Equal(2, journal.Count(e => e == "after." + pass));
    }
}
