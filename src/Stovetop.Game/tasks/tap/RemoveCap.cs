namespace Stovetop.Game.Tasks.Tap;

/// <summary>The heap of pillows: tapped, they sit plumped up at the head of the bed.</summary>
public class RemoveCap : SideCapStep
{
}
