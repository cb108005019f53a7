namespace Stovetop.Engine.Platform;

/// <summary>A stored preference value with the type it was set with.</summary>
internal readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string? String)
{
    public static PrefValue Of(int v) => new(PrefKind.Int, v, 0f, null);
    public static PrefValue Of(float v) => new(PrefKind.Float, 0, v, null);
    public static PrefValue Of(string v) => new(PrefKind.String, 0, 0f, v);
}

internal enum PrefKind
{
    Int,
    Float,
    String,
}
