namespace Stovetop.Game.Tasks.Drop;

/// <summary>The flips report just after their two-second clock has run out on screen.</summary>
internal static class FlipTiming
{
    public const float ReportDelay = 2.1f;
}
