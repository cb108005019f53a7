using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>The beating's end (not a step): the beater bounces away and its bar and sound go.</summary>
public class AnimControl : Component
{
    public GameObject? Bitter_Drag;
    public GameObject? Bitter_Sound;
    public GameObject? Loading_Panel;

    /// <summary>Hook: the end of the beating clip.</summary>
    public void Animation_Complete()
    {
        Bitter_Drag?.Transform.LocalMoveXTo(-10f, 1f).SetEase(Ease.OutBounce);
        Loading_Panel?.SetActive(false);
        Bitter_Sound?.SetActive(false);
    }
}
