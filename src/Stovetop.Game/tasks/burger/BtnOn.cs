namespace Stovetop.Game.Tasks.Burger;

/// <summary>The stove's button: a tap switches it on and counts (the level's callbacks light the flame).</summary>
public class BtnOn : BurgerStep
{
    public override void OnPress()
    {
        base.OnPress();
        SendEvent();
        Lock();
        Report();
    }
}
