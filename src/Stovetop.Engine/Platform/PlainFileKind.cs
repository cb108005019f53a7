namespace Stovetop.Engine.Platform;

/// <summary>What stands under a file name in the data directory.</summary>
public enum PlainFileKind
{
    Missing,
    Regular,
    Other,
}
