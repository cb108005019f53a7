namespace Stovetop.Engine.Animation;

/// <summary>A transition with its names turned into indices, for the per-frame checks.</summary>
internal sealed record CompiledTransition(int To, (int Parameter, bool Value)[] Conditions, bool AtEnd, float Duration, bool FromAny)
{
    public bool Holds(bool[] parameters)
    {
        foreach (var (p, v) in Conditions)
            if (parameters[p] != v) return false;
        return true;
    }
}
