namespace Stovetop.Engine.Animation;

/// <summary>
/// A way from one state (<see cref="From"/>; null means from any state) to another.
/// <para>Without <see cref="AtEnd"/> it is taken on the first update at which every condition holds.
/// With <see cref="AtEnd"/> it is taken when the playhead reaches the clip's end with every condition
/// holding: at the end of each pass of a looping clip, or at or after the end of a clip that does not
/// loop; the time left in that frame carries into the next state, so no time is lost.</para>
/// <para>A transition from any state is never taken into the state already playing.
/// <see cref="Duration"/> 0 switches at once; more blends from the pose at the switch to the new
/// state over that many seconds.</para>
/// </summary>
public sealed record AnimatorTransition(
    string? From,
    string To,
    IReadOnlyList<AnimatorCondition>? Conditions = null,
    bool AtEnd = false,
    float Duration = 0f)
{
    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = Conditions ?? [];
}
