namespace Stovetop.Engine.Audio;

/// <summary>A loaded clip: its backend id, content path and length in seconds (0 when it could not be read).</summary>
public readonly record struct AudioClipInfo(int Id, string Path, float Length)
{
    public bool IsValid => Id > 0 && Length > 0;
}
