namespace Stovetop.Game.Presentation;

/// <summary>
/// The start of the ads layer, asked for by the splash once the player has accepted the privacy
/// policy. The ads manager puts itself in the host's services (<c>host.Services.Set&lt;IAdsStartup&gt;</c>);
/// while there is none the splash simply loads the game.
/// </summary>
public interface IAdsStartup
{
    /// <summary>Starts the outside services; a second call does nothing.</summary>
    void Initialize();
}
