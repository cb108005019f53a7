namespace Stovetop.Game.Monetization;

/// <summary>When the need for the no-internet panel is looked at.</summary>
public enum PopupStatus
{
    /// <summary>Only when asked through the ads manager.</summary>
    OnDemand = 0,

    /// <summary>Whenever the connectivity poll reports a change.</summary>
    OnUpdateLoop = 1,

    /// <summary>At every change of the active scene.</summary>
    OnSceneChange = 2,
}
