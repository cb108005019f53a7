using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>Ticks along with a timed task: its ticking sound object is shown exactly while this object is.</summary>
public class playTimer : Component
{
    public GameObject? timmerSound;

    protected override void OnEnable() => timmerSound?.SetActive(true);

    protected override void OnDisable() => timmerSound?.SetActive(false);
}
