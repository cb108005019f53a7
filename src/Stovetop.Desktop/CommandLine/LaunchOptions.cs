namespace Stovetop.Desktop.CommandLine;

/// <summary>How the program was asked to run.</summary>
public sealed record LaunchOptions
{
    /// <summary>No window: the engine runs at a fixed 1/60 s a frame, silent.</summary>
    public bool Headless { get; init; }

    /// <summary>Quit after this many frames (null: run until the player quits).</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame drawn as a PNG here.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Where saves, logs and screenshots go instead of the usual data directory.</summary>
    public string? DataDir { get; init; }

    /// <summary>Seed for the game's randomness, so a run can be repeated.</summary>
    public int? Seed { get; init; }

    /// <summary>Show the render check scene instead of the game (a check of the drawing path).</summary>
    public bool RenderCheck { get; init; }

    /// <summary>Open one of the engine's example scenes instead of the game ("drag").</summary>
    public string? Example { get; init; }

    /// <summary>Load every content file, print its problems and exit (non-zero on any).</summary>
    public bool Validate { get; init; }

    /// <summary>Reload a changed level, prefab or clip into the running window and restart the level.</summary>
    public bool Watch { get; init; }

    /// <summary>Open this logical level at once instead of the first screen.</summary>
    public int? Level { get; init; }

    /// <summary>Play the opened level's walkthrough as pointer input.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Play every walkthrough headless and report one line per level.</summary>
    public bool AutoplayAll { get; init; }

    /// <summary>The seeds of the player's hand that <c>--autoplay-all</c> plays each level with (null: the usual five, or <see cref="Seed"/>).</summary>
    public IReadOnlyList<int>? Seeds { get; init; }

    /// <summary>Walkthroughs drop every item's measuring point exactly on its target, at the walkthrough's pace (for debugging a level).</summary>
    public bool ExactAim { get; init; }

    public bool ShowHelp { get; init; }
}
