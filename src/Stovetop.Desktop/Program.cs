/*
 * Parses the arguments and exits with 2 on bad usage, 0 after help, or the session's own result.
 */
using Stovetop.Desktop.CommandLine;
using Stovetop.Desktop.Hosting;

Launch.Mark("main");
LaunchOptions options;
try
{
    options = CommandLineParser.Parse(args);
}
catch (UsageException e)
{
    // Standard error keeps this out of piped output, unlike requested help.
    Console.Error.WriteLine($"stovetop: {e.Message}");
    Console.Error.WriteLine();
    Console.Error.WriteLine(CommandLineParser.Usage());
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLineParser.Usage());
    return 0;
}
return DesktopSession.Run(options);
