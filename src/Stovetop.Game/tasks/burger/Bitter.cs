using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The beater, ready from the start: carried to the bowl it starts beating the moment it gets there (the
/// finger still down): the beating clip and its bar run, and 6.1 s later the sound stops and it counts.
/// </summary>
public class Bitter : BurgerStep
{
    public const float BeatTime = 6.1f;

    public GameObject? Current_Indi;
    public GameObject? Current_Meat;
    public GameObject? Meat_Anim;
    public GameObject? Bitter_Sound;
    public GameObject? Bar_Panel_Front;

    public override void OnBegin()
    {
        base.OnBegin();
        StartFunc();
    }

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (!MatchedWhileDragging()) return;
        SendEvent();
        LoopSound();
        Invoke(nameof(LoadNextTask), BeatTime);
        Hide();
        HideObject(Current_Indi);
        HideObject(Current_Meat);
        Show(Meat_Anim);
        StartAnimOn(Meat_Anim);
        Show(Bitter_Sound);
        StartAnimOn(Bar_Panel_Front);
    }

    /// <summary>The beating is done: the sound stops and it counts.</summary>
    public void LoadNextTask()
    {
        StopLoop();
        Report();
    }
}
