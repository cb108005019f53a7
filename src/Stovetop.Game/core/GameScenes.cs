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

    /// <summary>
    /// Reads the splash's file ahead (what the first frame shows), so that loading it later only copies it.
    /// Problems are left for that load to report.
    /// </summary>
    public static void ReadAhead(ContentResources resources) => resources.TryLoad<ContentScene>(SplashFile, out _);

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
