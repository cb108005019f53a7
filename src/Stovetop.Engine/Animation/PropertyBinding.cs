using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>
/// One animated property of one object, with the value it had when the animator first bound it
/// (written back when the animator starts over).
/// </summary>
internal abstract class PropertyBinding
{
    private Vector4 _default;
    private object? _defaultObject;

    protected PropertyBinding(GameObject target) => Target = target;

    public GameObject Target { get; }

    public bool IsGone => Target.IsDestroyed;

    public abstract Vector4 Read();

    protected abstract void WriteAll(Vector4 value);

    public virtual object? ReadObject() => null;

    public virtual void WriteObject(object? value) { }

    /// <summary>Writes only <paramref name="channels"/>; the other channels keep their current values.</summary>
    public void Write(Vector4 value, TrackChannels channels)
    {
        if (IsGone) return;
        if (channels != TrackChannels.All) value = Merge(Read(), value, channels);
        WriteAll(value);
    }

    public void CaptureDefault()
    {
        _default = Read();
        _defaultObject = ReadObject();
    }

    public void RestoreDefault()
    {
        if (IsGone) return;
        WriteAll(_default);
        WriteObject(_defaultObject);
    }

    public static Vector4 Merge(Vector4 current, Vector4 value, TrackChannels channels) => new(
        (channels & TrackChannels.X) != 0 ? value.X : current.X,
        (channels & TrackChannels.Y) != 0 ? value.Y : current.Y,
        (channels & TrackChannels.Z) != 0 ? value.Z : current.Z,
        (channels & TrackChannels.W) != 0 ? value.W : current.W);
}
