using Stovetop.Engine.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The first screen of the game. Its flag <see cref="isFromSplash"/> lives for the whole process: the
/// game scene reads it after every reload to decide whether to open on level selection.
/// </summary>
public class LoadingSplash : Component
{
    /// <summary>
    /// True when the game scene was entered from the splash or through the Home button (it then opens on
    /// level selection); false after Next, Retry and Skip.
    /// </summary>
    public static bool isFromSplash;
}
