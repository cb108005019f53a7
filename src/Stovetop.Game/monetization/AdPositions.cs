namespace Stovetop.Game.Monetization;

/// <summary>
/// The banner slot is configured once, in MAX's nine positions; AdMob knows only seven, so the
/// side-centre ones fold into its centre.
/// </summary>
public static class AdPositions
{
    public static AdmobAdPosition ToAdmob(MaxAdViewPosition position) => position switch
    {
        MaxAdViewPosition.TopLeft => AdmobAdPosition.TopLeft,
        MaxAdViewPosition.TopCenter => AdmobAdPosition.Top,
        MaxAdViewPosition.TopRight => AdmobAdPosition.TopRight,
        MaxAdViewPosition.Centered => AdmobAdPosition.Center,
        MaxAdViewPosition.CenterLeft => AdmobAdPosition.Center,
        MaxAdViewPosition.CenterRight => AdmobAdPosition.Center,
        MaxAdViewPosition.BottomLeft => AdmobAdPosition.BottomLeft,
        MaxAdViewPosition.BottomCenter => AdmobAdPosition.Bottom,
        MaxAdViewPosition.BottomRight => AdmobAdPosition.BottomRight,
        _ => AdmobAdPosition.Center,
    };

    /// <summary>The collapsible banner opens away from the edge it sits on.</summary>
    public static string CollapsibleAnchor(AdmobAdPosition position) =>
        position.ToString().Contains("Top", StringComparison.Ordinal) ? "top" : "bottom";
}
