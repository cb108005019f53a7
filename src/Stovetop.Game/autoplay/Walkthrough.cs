using Stovetop.Engine.Content;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// How a player wins a level, as gestures on object paths: the file beside the level
/// ("Levels/Level1.walkthrough" beside "Levels/Level1.yaml").
/// <code>
/// steps:
///   - drag: {from: PlayMode/Part1/Scraper, to: PlayMode/Part1/Fish/Scales, seconds: 0.8}
///   - tap: PlayMode/Part3/Switch
///   - hold: {on: PlayMode/Part2/Grater, seconds: 2, wiggle: true}
///   - rub: {tool: PlayMode/Part2/Sponge, over: PlayMode/Part2/Dirt, seconds: 3}
///   - swing: {on: PlayMode/Part1/Rod, seconds: 3}
///   - wait: 1.5
///   - wait: {stage: 2}
///   - wait: {active: PlayMode/Part4/Plate}
///   - wait: {until: "PlayMode/Part4/Fish:FishPlaceOnPlate.canDrag"}
/// </code>
/// Every gesture first waits (up to the player's patience) until its object can be pressed, so a
/// walkthrough only spells out the waits a player would have to think about.
/// </summary>
public sealed class Walkthrough
{
    /// <summary>
    /// The suffix a walkthrough file has beside its level. The text is YAML, but not a content object
    /// tree, so it keeps a suffix of its own that the content loader and --validate leave alone.
    /// </summary>
    public const string Suffix = ".walkthrough";

    public Walkthrough(string source, IReadOnlyList<Gesture> steps)
    {
        Source = source;
        Steps = steps;
    }

    /// <summary>The file it came from, for messages.</summary>
    public string Source { get; }

    public IReadOnlyList<Gesture> Steps { get; }

    /// <summary>Reads a walkthrough file.</summary>
    /// <exception cref="InvalidDataException">The file has problems; the message lists each with its line.</exception>
    public static Walkthrough Load(string file)
    {
        var report = new ContentReport();
        var walkthrough = Parse(file, File.ReadAllText(file), report);
        if (walkthrough == null) throw new InvalidDataException($"walkthrough '{file}' has problems:{Environment.NewLine}{report}");
        return walkthrough;
    }

    /// <summary>
    /// The walkthrough beside level resource <paramref name="resourceNumber"/>, or null when the level has
    /// none (or the level itself is not written yet).
    /// </summary>
    public static string? FileFor(string contentDirectory, int resourceNumber)
    {
        var file = Path.Combine(contentDirectory, "Levels", $"Level{resourceNumber}{Suffix}");
        return File.Exists(file) && File.Exists(Path.ChangeExtension(file, ".yaml")) ? file : null;
    }

    /// <summary>
    /// The level resources that can be played through: every Levels/LevelN.yaml with a LevelN.walkthrough
    /// beside it, in number order. Adding a level and its walkthrough is all it takes to be found.
    /// </summary>
    public static IReadOnlyList<int> Discover(string contentDirectory)
    {
        var levels = Path.Combine(contentDirectory, "Levels");
        if (!Directory.Exists(levels)) return [];
        return Directory.EnumerateFiles(levels, "Level*" + Suffix)
            .Select(f => Path.GetFileName(f)["Level".Length..^Suffix.Length])
            .Select(n => int.TryParse(n, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : -1)
            .Where(n => n >= 0 && FileFor(contentDirectory, n) != null)
            .Order()
            .ToList();
    }

    /// <summary>Reads walkthrough text; null with every problem in <paramref name="report"/>.</summary>
    public static Walkthrough? Parse(string file, string text, ContentReport report) => WalkthroughReader.Read(file, text, report);
}
