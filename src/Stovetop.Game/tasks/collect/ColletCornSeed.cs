using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A dry cob on the rack: a tap turns it into a heap of loose seeds that rattle for 1.5 s, then it
/// counts. Each cob counts once.
/// </summary>
public class ColletCornSeed : CollectStep
{
    public const float CheckDelay = 1.5f;

    public GameObject? Seeds;
    public ColletCornSeed?[]? colletCornSeeds;
    [NonSerialized] public bool isCollected;
    [NonSerialized] public bool isChecked;

    public override void OnPress()
    {
        base.OnPress();
        Lock();
        isCollected = false;
        Hide();
        Show(Seeds);
        LoopSound();
        Run(CheckLater());
    }

    private System.Collections.IEnumerator CheckLater()
    {
        yield return Wait(CheckDelay);
        Check();
    }

    /// <summary>The rattle stops; the cob counts once, while its whole group is still on the rack.</summary>
    public void Check()
    {
        StopLoop();
        if (isChecked) return;
        if (colletCornSeeds != null && colletCornSeeds.Any(seed => seed == null || seed.GameObject.IsDestroyed)) return;
        isChecked = true;
        Report();
    }
}
