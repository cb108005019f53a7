using Stovetop.Engine.Core;

namespace Stovetop.Examples;

/// <summary>Sits on the animated spoon and hands the clip's end event to the step that owns the work.</summary>
public sealed class StirEvents : Component
{
    public HoldToStir? Step;

    public void OnStirEnd() => Step?.WorkDone();
}
