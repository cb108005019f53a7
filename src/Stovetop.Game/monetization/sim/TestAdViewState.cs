using System.Numerics;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// One banner or MREC of a simulated network as the window should draw it. Placement is an anchor
/// on the screen (0..1 from the left and from the top; the view's same corner sits on it) plus an
/// offset, both sizes in the networks' screen units (a 360-unit-wide screen).
/// </summary>
public sealed record TestAdViewState(string Id, string Network, TestAdViewKind Kind)
{
    public bool Visible { get; init; }

    /// <summary>An ad has loaded into the view (an empty view draws nothing).</summary>
    public bool Filled { get; init; }

    /// <summary>Counts the ads loaded into the view, so a refresh can be seen.</summary>
    public int Creative { get; init; }

    public Vector2 Anchor { get; init; } = new(0.5f, 1f);

    public Vector2 Offset { get; init; }

    public Vector2 Size { get; init; } = new(320, 50);

    /// <summary>A collapsible banner shown large, with its collapse button.</summary>
    public bool Expanded { get; init; }

    public Action? OnClick { get; init; }

    public Action? OnCollapse { get; init; }

    public static Vector2 AnchorOf(MaxAdViewPosition position) => position switch
    {
        MaxAdViewPosition.TopLeft => new(0, 0),
        MaxAdViewPosition.TopCenter => new(0.5f, 0),
        MaxAdViewPosition.TopRight => new(1, 0),
        MaxAdViewPosition.Centered => new(0.5f, 0.5f),
        MaxAdViewPosition.CenterLeft => new(0, 0.5f),
        MaxAdViewPosition.CenterRight => new(1, 0.5f),
        MaxAdViewPosition.BottomLeft => new(0, 1),
        MaxAdViewPosition.BottomRight => new(1, 1),
        _ => new(0.5f, 1),
    };

    public static Vector2 AnchorOf(AdmobAdPosition position) => position switch
    {
        AdmobAdPosition.Top => new(0.5f, 0),
        AdmobAdPosition.TopLeft => new(0, 0),
        AdmobAdPosition.TopRight => new(1, 0),
        AdmobAdPosition.BottomLeft => new(0, 1),
        AdmobAdPosition.BottomRight => new(1, 1),
        AdmobAdPosition.Center => new(0.5f, 0.5f),
        _ => new(0.5f, 1),
    };
}
