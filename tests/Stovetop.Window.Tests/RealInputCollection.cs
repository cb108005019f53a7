namespace Stovetop.Window.Tests;

/// <summary>
/// Tests that move the display's one mouse and keyboard: run on their own, so that no other test's
/// window opens on top of theirs (every window opens centred on the same screen).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealInputCollection
{
    public const string Name = "Real mouse and keyboard";
}
