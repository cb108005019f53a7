namespace Stovetop.Game.Autoplay;

/// <summary>The autoplayer's patience, in game seconds, and its hand.</summary>
public sealed record AutoPlayOptions
{
    /// <summary>How long a gesture waits for its object to be pressable, and a wait for its condition.</summary>
    public float WaitTimeout { get; init; } = 20f;

    /// <summary>How long after the last gesture the level may take to finish.</summary>
    public float FinishTimeout { get; init; } = 30f;

    /// <summary>A headless run gives up after this much game time, whatever the walkthrough says.</summary>
    public float MaxSeconds { get; init; } = 900f;

    /// <summary>How drops are lined up: a player's hand (the default) or exactly on the measuring point.</summary>
    public AimMode Aim { get; init; } = AimMode.Player;

    /// <summary>Seeds the player's hand, so a run with the same seed repeats.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The fixed step of a headless run.</summary>
    public float FrameTime { get; init; } = 1f / 60f;
}
