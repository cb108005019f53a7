namespace Stovetop.Engine.Platform;

/// <summary>
/// Preferences that live only as long as the process: tests and headless runs use them as temporary
/// storage. <see cref="SaveCount"/> lets a test check that the game saved when it should.
/// </summary>
public sealed class MemoryPreferences : PreferenceStore
{
    private int _saveCount;

    public int SaveCount => Volatile.Read(ref _saveCount);

    public override void Save()
    {
        lock (Gate) Dirty = false;
        Interlocked.Increment(ref _saveCount);
    }
}
