namespace Stovetop.Engine.Tweens;

/// <summary>A tween that moves nothing: a timer whose callbacks do the work.</summary>
internal sealed class EmptyTween : Tween
{
    public EmptyTween(float duration) : base(duration)
    {
    }

    protected override void Begin()
    {
    }

    protected override void ApplyProgress(float t)
    {
    }

    protected override void ApplyEased(float eased)
    {
    }
}
