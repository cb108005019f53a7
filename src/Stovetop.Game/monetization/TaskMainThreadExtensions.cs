namespace Stovetop.Game.Monetization;

/// <summary>
/// Brings a service task's continuation back to the main thread: the continuation is posted to the
/// dispatcher of the installed services and runs at the next drain, whatever thread finished the task.
/// </summary>
public static class TaskMainThreadExtensions
{
    public static void ContinueWithOnMainThread(this Task task, Action<Task> continuation)
    {
        var dispatcher = PackageServices.Current.MainThread ?? ThreadDispatcher.Shared;
        task.ContinueWith(t => dispatcher.Post(() => continuation(t)), TaskScheduler.Default);
    }

    public static void ContinueWithOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        var dispatcher = PackageServices.Current.MainThread ?? ThreadDispatcher.Shared;
        task.ContinueWith(t => dispatcher.Post(() => continuation(t)), TaskScheduler.Default);
    }
}
