namespace Stovetop.Game.Tasks.Tap;

/// <summary>The cheese slice: a tap lays it on the patty and it counts (the level's callbacks show it on).</summary>
public class ApplyChess : TapStep
{
    protected override void Tap()
    {
        Lock();
        Report();
    }
}
