namespace Stovetop.Engine.Tweens;

/// <summary>
/// The easing curves a tween can use. <see cref="OutQuad"/> is the default: a tween the game starts
/// without naming an easing decelerates into its end value.
/// </summary>
public enum Ease
{
    OutQuad = 0,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
}
