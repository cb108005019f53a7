namespace Stovetop.Game.Autoplay;

/// <summary>
/// One line of a walkthrough: something a player does or waits for. Object paths are relative to the
/// level's root ("PlayMode/Part1/Knife"); a path that starts with '/' names an object of the scene
/// ("/Canvas/NextBtn"). <see cref="Line"/> is where it stands in the file, for messages.
/// </summary>
public abstract record Gesture(int Line)
{
    /// <summary>The gesture as a reader of the walkthrough would say it, for stuck reports.</summary>
    public abstract string Describe();
}
