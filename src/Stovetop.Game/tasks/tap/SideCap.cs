namespace Stovetop.Game.Tasks.Tap;

/// <summary>The crumpled blanket: tapped, it lies smooth on the bed.</summary>
public class SideCap : SideCapStep
{
}
