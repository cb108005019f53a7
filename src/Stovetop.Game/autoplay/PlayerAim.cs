using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// A player's hand on a phone held upright: it grabs an item where its picture is, carries it at a
/// person's pace along a slightly wavering path, and lets go over the middle of the target's picture,
/// a few millimetres off. Seeded, so a run can be repeated. The 10-unit-high view is taken as a phone
/// screen about 150 mm tall, so a world unit is 15 mm under the finger.
/// </summary>
internal sealed class PlayerAim(int seed)
{
    public const float MillimetresPerUnit = 15f;

    /// <summary>How far from the spot they look at a finger lets go of a dragged item, at most.</summary>
    public const float DropScatterMm = 3f;

    /// <summary>How far from the middle of an item's picture the finger lands on it, at most.</summary>
    public const float GrabScatterMm = 2f;

    /// <summary>An unhurried drag across a phone screen.</summary>
    public const float SpeedMmPerSecond = 150f;

    /// <summary>Lifting the item and settling it over the target add this to every drag.</summary>
    public const float HandlingSeconds = 0.25f;

    /// <summary>The sideways waver of the path half-way along, at most.</summary>
    public const float WaverMm = 1.5f;

    private readonly Random _random = new(seed);

    public int Seed => seed;

    /// <summary>A point uniformly inside a disc of <paramref name="mm"/> millimetres, in world units.</summary>
    public Vector2 Scatter(float mm)
    {
        var r = MathF.Sqrt((float)_random.NextDouble()) * mm / MillimetresPerUnit;
        var a = (float)_random.NextDouble() * MathF.Tau;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
    }

    /// <summary>Where the finger goes down on the item: its picture's middle, a little off; null when no picture shows.</summary>
    public Vector2? Grab(GameObject item) => PictureBounds.CentreOf(item) is { } centre ? centre + Scatter(GrabScatterMm) : null;

    /// <summary>
    /// The spot the player looks at to drop the item on <paramref name="target"/>: the middle of its picture
    /// (and of its shown children's); a spot with no picture (a mark on the fish, the middle of the pan,
    /// a drop target that glows while the item is carried) is looked at where it is.
    /// </summary>
    public static Vector2 LookAt(GameObject item, GameObject target) =>
        PictureBounds.CentreOf(target, item) ?? new Vector2(target.Transform.Position.X, target.Transform.Position.Y);

    /// <summary>How long a person takes to carry the item this far (world units).</summary>
    public float CarrySeconds(float distance) =>
        HandlingSeconds + distance * MillimetresPerUnit / SpeedMmPerSecond * (0.85f + 0.3f * (float)_random.NextDouble());

    /// <summary>How long a person looks before reaching for the next item.</summary>
    public float Hesitation() => 0.3f + 0.4f * (float)_random.NextDouble();

    /// <summary>A path's sideways waver: its size (world units) and how many half-waves it makes.</summary>
    public (float Size, float Waves) Waver() =>
        ((float)(_random.NextDouble() * 2 - 1) * WaverMm / MillimetresPerUnit, 1 + _random.Next(3));
}
