namespace Stovetop.Engine.Rendering;

/// <summary>
/// <see cref="Count"/> particles at once, <see cref="Time"/> seconds into each emitter cycle, repeated
/// <see cref="Cycles"/> times (at least once) <see cref="Interval"/> seconds apart.
/// </summary>
[Serializable]
public struct ParticleBurst
{
    public float Time;
    public int Count;
    public int Cycles;
    public float Interval;

    public ParticleBurst(float time, int count, int cycles = 1, float interval = 0.01f)
    {
        Time = time;
        Count = count;
        Cycles = cycles;
        Interval = interval;
    }
}
