namespace Stovetop.Engine.Resources;

/// <summary>A content path interned by an <see cref="ImageCache"/>; cheap to keep on a sprite and to look up.</summary>
public readonly record struct ImageId(int Value)
{
    public bool IsValid => Value > 0;
}
