namespace Stovetop.Game.Autoplay;

/// <summary>The autoplayer's patience, in game seconds.</summary>
public sealed record AutoPlayOptions
{
    /// <summary>How long a gesture waits for its object to be pressable, and a wait for its condition.</summary>
    public float WaitTimeout { get; init; } = 20f;

    /// <summary>How long after the last gesture the level may take to finish.</summary>
    public float FinishTimeout { get; init; } = 30f;

    /// <summary>A headless run gives up after this much game time, whatever the walkthrough says.</summary>
    public float MaxSeconds { get; init; } = 900f;

    /// <summary>The fixed step of a headless run.</summary>
    public float FrameTime { get; init; } = 1f / 60f;
}
