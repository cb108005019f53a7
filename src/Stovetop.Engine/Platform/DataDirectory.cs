namespace Stovetop.Engine.Platform;

/// <summary>
/// Where the game keeps the player's files (preferences, log, analytics): <c>--data-dir DIR</c> when
/// given, else <c>$XDG_DATA_HOME/stovetop</c>, else <c>~/.local/share/stovetop</c>.
/// </summary>
public static class DataDirectory
{
    public const string Option = "--data-dir";
    public const string AppFolder = "stovetop";

    /// <summary>Resolves the directory from the program's arguments and environment and creates it.</summary>
    /// <exception cref="ArgumentException"><c>--data-dir</c> is given without a directory.</exception>
    public static string FromArgs(IReadOnlyList<string> args) => Resolve(FindOption(args));

    /// <summary>
    /// The value of <c>--data-dir DIR</c> or <c>--data-dir=DIR</c> in <paramref name="args"/>, or null
    /// when absent (the last one wins, as with the program's other flags).
    /// </summary>
    /// <exception cref="ArgumentException">The flag has no value.</exception>
    public static string? FindOption(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        string? found = null;
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == Option)
            {
                // "--data-dir --headless" is a forgotten directory, not a directory named "--headless".
                if (i + 1 >= args.Count || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{Option} needs a directory");
                found = args[++i];
            }
            else if (args[i].StartsWith(Option + "=", StringComparison.Ordinal))
            {
                found = args[i][(Option.Length + 1)..];
                if (found.Length == 0) throw new ArgumentException($"{Option} needs a directory");
            }
        }
        return found;
    }

    /// <summary>Resolves the directory (see the type's summary) against the real environment and creates it.</summary>
    public static string Resolve(string? dataDirOption) =>
        Resolve(dataDirOption, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// Resolves and creates the directory with the environment and home directory given, so that a
    /// test never touches the real one.
    /// </summary>
    /// <exception cref="InvalidOperationException">No option, no usable XDG_DATA_HOME and no home directory.</exception>
    public static string Resolve(string? dataDirOption, Func<string, string?> getEnvironment, string? homeDirectory)
    {
        ArgumentNullException.ThrowIfNull(getEnvironment);
        string dir;
        if (!string.IsNullOrEmpty(dataDirOption))
        {
            dir = Path.GetFullPath(dataDirOption);
        }
        else if (getEnvironment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg))
        {
            // The XDG base directory rules say a relative XDG_DATA_HOME is invalid and must be ignored.
            dir = Path.Combine(xdg, AppFolder);
        }
        else if (!string.IsNullOrEmpty(homeDirectory))
        {
            dir = Path.Combine(homeDirectory, ".local", "share", AppFolder);
        }
        else
        {
            throw new InvalidOperationException(
                $"cannot find a place for the game's data: no home directory; pass {Option} DIR");
        }
        Directory.CreateDirectory(dir);
        return dir;
    }
}
