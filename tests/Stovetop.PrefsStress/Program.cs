using System.Text;
using Stovetop.Engine.Platform;
using Stovetop.PrefsStress;

// Saves preferences in a loop with an increasing counter, and after each completed save writes the
// counter to standard output as one line. The crash test kills this process at random moments and
// checks that the file on disk always holds the last reported save or the one after it.
//
// usage: Stovetop.PrefsStress DATA_DIR
// It exits by itself when standard input closes, so a test that dies never leaves it running.

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Stovetop.PrefsStress DATA_DIR");
    return 2;
}

var log = new MemoryLog();
var prefs = new JsonPreferences(args[0], log);
if (prefs.SetAsidePath != null)
{
    Console.Error.WriteLine($"found a broken preferences file: {string.Join("; ", log.Entries)}");
    return 3;
}

new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
}) { IsBackground = true }.Start();

using var stdout = Console.OpenStandardOutput();
for (int counter = prefs.GetInt(StressKeys.Counter) + 1; ; counter++)
{
    prefs.SetInt(StressKeys.Counter, counter);
    prefs.SetFloat(StressKeys.Half, counter / 2f);
    prefs.SetString(StressKeys.Check, StressKeys.CheckValue(counter));
    prefs.Save();
    if (log.Entries.Count > 0)
    {
        Console.Error.WriteLine(string.Join("; ", log.Entries));
        return 4;
    }
    // One write of a few bytes to a pipe is atomic: the reader never sees half a number.
    stdout.Write(Encoding.ASCII.GetBytes($"{counter}\n"));
    stdout.Flush();
}
