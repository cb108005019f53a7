namespace Stovetop.Desktop.CommandLine;

/// <summary>The command line could not be understood; the message says why, for the player.</summary>
public sealed class UsageException(string message) : Exception(message);
