namespace Stovetop.Game.Presentation;

/// <summary>The common sounds of the game, played on the drag channel. A value not listed plays nothing.</summary>
public enum SoundType
{
    Button = 0,
    Popup = 1,
    Fail = 2,
    Win = 3,
    CoinAdd = 4,
    CoinCount = 5,
    TimeOut = 6,
    Confetti = 7,
    ToolAppear = 8,

    /// <summary>A drop that landed on none of its targets.</summary>
    Miss = 9,
}
