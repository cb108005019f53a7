/*
 * Hands each caller the same dependency-check task, which stays pending until Finish is called,
 * and counts the calls in Starts.
 */
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>A Firebase start that finishes when the test says (or never).</summary>
public sealed class FakeFirebaseApp : IFirebaseApp
{
    /// <summary>
    /// With asynchronous continuations, code awaiting the check does not run inside the test's call
    /// to Finish.
    /// </summary>
    private readonly TaskCompletionSource<DependencyStatus> _check = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public FirebaseLogLevel LogLevel { get; set; }

    public int Starts { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Starts++;
        return _check.Task;
    }

    /// <summary>
    /// SetResult throws on a completed task, so this can be called once per instance.
    /// </summary>
    public void Finish(DependencyStatus status) => _check.SetResult(status);
}
