using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>Gives every host its tween runner as <c>host.Tweens</c>.</summary>
public static class GameHostTweens
{
    extension(GameHost host)
    {
        /// <summary>The host's tween runner, made and hooked into the frame's tween pass on first use.</summary>
        public TweenRunner Tweens => TweenRunner.For(host);
    }
}
