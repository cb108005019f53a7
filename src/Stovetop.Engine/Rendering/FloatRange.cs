using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>A value picked uniformly between <see cref="Min"/> and <see cref="Max"/> (both included); a constant when they are equal.</summary>
[Serializable]
public struct FloatRange
{
    public float Min;
    public float Max;

    public FloatRange(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public FloatRange(float constant) : this(constant, constant)
    {
    }

    public static implicit operator FloatRange(float constant) => new(constant);

    /// <summary>A constant takes nothing from the random sequence.</summary>
    public readonly float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);

    public override readonly string ToString() => Min == Max ? $"{Min}" : $"{Min}..{Max}";
}
