using System.Collections;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// Morning in the bedroom: while it is night a lullaby plays; tapped, the night pictures fade out and
/// the day pictures in over a second, the level's callbacks wake the room up, and it counts.
/// </summary>
public class Lemp : TapStep
{
    public const float DawnTime = 1f;

    public SpriteRenderer? NightWindow;
    public SpriteRenderer? Nighttable;
    public SpriteRenderer? DayWindow;
    public SpriteRenderer? DayTable;
    public GameObject? RelxingSound;
    public EventList OnComplete = new();

    public override void OnBegin()
    {
        base.OnBegin();
        PlayRelexingSound();
    }

    protected override void Tap()
    {
        ColliderOff();
        canDrag = false;
        Fade(NightWindow, 0f, DawnTime);
        Fade(Nighttable, 0f, DawnTime);
        Fade(DayWindow, 1f, DawnTime);
        Fade(DayTable, 1f, DawnTime);
        OnComplete.Invoke();
        Run(Morning());
    }

    private IEnumerator Morning()
    {
        yield return Wait(1.5f);
        Report();
    }

    /// <summary>Hook: the lullaby, while the sound switch is on.</summary>
    public void PlayRelexingSound()
    {
        if (SoundSwitchOn) Show(RelxingSound);
    }

    /// <summary>Hook: the lullaby stops.</summary>
    public void StopRelexingSound() => HideObject(RelxingSound);
}
