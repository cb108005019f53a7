namespace Stovetop.Game.Tests.Monetization.Ads;

/// <summary>Runs a network notification on a thread of its own, as the ad networks do, and waits for it to finish.</summary>
public static class NetworkThread
{
    public static void Run(Action notification)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                notification();
            }
            catch (Exception e)
            {
                failure = e;
            }
        }) { IsBackground = true, Name = "ad network" };
        thread.Start();
        thread.Join();
        if (failure != null) throw new InvalidOperationException("the notification failed on the network thread", failure);
    }
}
