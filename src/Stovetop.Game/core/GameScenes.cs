using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>
/// The game's two scenes as content files: the splash (build index 0) and "GamePlay" (build index 1).
/// The program registers them with the host and starts on the splash.
/// </summary>
public static class GameScenes
{
    public const string SplashFile = "Scenes/Splash";
    public const string GamePlayFile = "Scenes/GamePlay";

    /// <summary>Registers both scenes and asks for the splash; false (with the reason logged) when a file is missing.</summary>
    public static bool Start(GameHost host, ContentResources resources)
    {
        var splash = resources.RegisterScene(host, SplashFile);
        var game = resources.RegisterScene(host, GamePlayFile);
        if (splash == null || game == null) return false;
        host.Scenes.LoadScene(splash);
        return true;
    }
}
