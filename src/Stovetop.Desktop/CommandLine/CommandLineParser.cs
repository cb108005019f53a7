/*
 * Turns the argument array into one LaunchOptions record, driven by a table that pairs each flag
 * with its help text and a function returning an updated copy of the options. Parse looks each
 * argument up in that table, settles whether a value is due, applies the entry, and checks
 * combinations of flags once the loop is over. Usage prints from the same table, so a new entry is
 * parsed and listed in the help together.
 */
using System.Globalization;

namespace Stovetop.Desktop.CommandLine;

/// <summary>
/// Reads the program's flags. Each flag is one line in <see cref="Flags"/>; values come as
/// <c>--flag value</c> or <c>--flag=value</c>, and a repeated flag keeps its last value.
/// </summary>
public static class CommandLineParser
{
    /// <summary>
    /// A null ValueName marks a switch: Parse refuses a value for it and hands Apply an empty
    /// string. Otherwise ValueName is the placeholder shown in the help and in the "needs" message.
    /// </summary>
    private sealed record Flag(string Name, string? ValueName, string Help, Func<LaunchOptions, string, LaunchOptions> Apply);

    /// <summary>
    /// The help lists flags in this order, and lookup takes the first entry whose name matches, so
    /// names must stay unique.
    /// </summary>
    private static readonly Flag[] Flags =
    [
        new("--headless", null, "run without a window at a fixed 60 frames a second", (o, _) => o with { Headless = true }),
        new("--frames", "N", "quit after N frames", (o, v) => o with { Frames = Positive("--frames", v) }),
        new("--screenshot", "FILE", "save the last frame as a PNG (needs the window)", (o, v) => o with { Screenshot = v }),
        new("--data-dir", "DIR", "keep saves, logs and screenshots in DIR", (o, v) => o with { DataDir = v }),
        new("--seed", "N", "seed the game's randomness", (o, v) => o with { Seed = Integer("--seed", v) }),
        new("--render-check", null, "show the drawing check scene instead of the game", (o, _) => o with { RenderCheck = true }),
        new("--example", "NAME", "open an engine example scene (drag, stir)", (o, v) => o with { Example = v }),
        new("--validate", null, "load every content file, print its problems, exit non-zero on any", (o, _) => o with { Validate = true }),
        new("--watch", null, "reload a changed level, prefab or clip and restart the level", (o, _) => o with { Watch = true }),
        new("--level", "N", "open logical level N at once", (o, v) => o with { Level = Positive("--level", v) }),
        new("--autoplay", null, "play the level's walkthrough (with --level)", (o, _) => o with { Autoplay = true }),
        new("--autoplay-all", null, "play every level's walkthrough and report (with --headless)", (o, _) => o with { AutoplayAll = true }),
        new("--seeds", "LIST", "the seeds --autoplay-all plays each level with: 1-5 or 2,7,9", (o, v) => o with { Seeds = SeedList(v) }),
        new("--exact-aim", null, "walkthroughs drop exactly on the measuring point (debugging a level)", (o, _) => o with { ExactAim = true }),
        new("--help", null, "show this help", (o, _) => o with { ShowHelp = true }),
    ];

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "-h" or "-?") arg = "--help";
            // Splits at the first '=' only, so "--data-dir=a=b" gives the value "a=b".
            var eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
            var name = eq > 0 ? arg[..eq] : arg;
            var flag = Array.Find(Flags, f => f.Name == name)
                ?? throw new UsageException(arg.StartsWith('-') ? $"unknown flag '{name}'" : $"unexpected argument '{arg}'");
            string value;
            if (flag.ValueName == null)
            {
                if (eq > 0) throw new UsageException($"{flag.Name} takes no value");
                value = "";
            }
            else if (eq > 0)
            {
                value = arg[(eq + 1)..];
            }
            else
            {
                // "--data-dir --headless" is a forgotten value, not a directory called "--headless".
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new UsageException($"{flag.Name} needs {flag.ValueName}");
                // Advancing i consumes the value, so the loop doesn't read it as a flag. Only a
                // "--" prefix is refused above, which lets "--seed -5" through.
                value = args[++i];
            }
            // Catches "--data-dir=" as well as an empty quoted argument.
            if (flag.ValueName != null && value.Length == 0) throw new UsageException($"{flag.Name} needs {flag.ValueName}");
            options = flag.Apply(options, value);
        }
        // Combinations are checked after the loop so that flag order doesn't matter: "--autoplay
        // --level 3" and "--level 3 --autoplay" both pass.
        if (options.Autoplay && options.Level == null)
            throw new UsageException("--autoplay needs --level N");
        if (options.AutoplayAll && !options.Headless)
            throw new UsageException("--autoplay-all runs headless; add --headless");
        if (options.Headless && options.Screenshot != null)
            throw new UsageException("--screenshot needs the window; leave out --headless");
        return options;
    }

    public static string Usage()
    {
        var lines = new List<string> { "usage: stovetop [flags]", "", "flags:" };
        foreach (var f in Flags)
        {
            var left = f.ValueName == null ? f.Name : $"{f.Name} {f.ValueName}";
            // Pads the left column to 20 characters so the help texts line up; a longer entry
            // would push its text right, not be cut.
            lines.Add($"  {left,-20} {f.Help}");
        }
        lines.Add("");
        lines.Add("keys: F11 fullscreen, Esc pause, F12 screenshot into the data directory");
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>
    /// Parses with the invariant culture, so the system's locale has no effect. A leading sign is
    /// accepted; a decimal point or a number too big for an int gets the same message as plain
    /// text.
    /// </summary>
    private static int Integer(string flag, string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new UsageException($"{flag} needs a whole number, not '{value}'");

    /// <summary>"1-5" or "2,7,9" (or both: "1-3,8").</summary>
    private static IReadOnlyList<int> SeedList(string value)
    {
        var seeds = new List<int>();
        foreach (var part in value.Split(',', StringSplitOptions.TrimEntries))
        {
            // The search starts at index 1 so a leading minus stays a sign: "-3-5" splits at index
            // 2 into -3 and 5.
            var dash = part.IndexOf('-', 1);
            if (dash < 0)
            {
                seeds.Add(Integer("--seeds", part));
                continue;
            }
            int from = Integer("--seeds", part[..dash]), to = Integer("--seeds", part[(dash + 1)..]);
            // Both ends are included, so "1-1000" passes with a difference of 999, while "1-1001"
            // and "5-1" are refused.
            if (to < from || to - from >= 1000) throw new UsageException($"--seeds needs a range like 1-5, not '{part}'");
            for (var n = from; n <= to; n++) seeds.Add(n);
        }
        // Seeds keep the order typed, repeats included: "3,1-3" gives 3, 1, 2, 3.
        return seeds;
    }

    /// <summary>
    /// Zero parses as an integer but is refused here, as are negatives.
    /// </summary>
    private static int Positive(string flag, string value)
    {
        var n = Integer(flag, value);
        return n > 0 ? n : throw new UsageException($"{flag} needs a number above 0, not '{value}'");
    }
}
