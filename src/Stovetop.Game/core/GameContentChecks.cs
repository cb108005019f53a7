using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Autoplay;

namespace Stovetop.Game.Core;

/// <summary>
/// Everything <c>--validate</c> checks beyond loading each file on its own: the scenes the game loads,
/// every level of the game scene's level order (its contract, its stages, its walkthrough), the clips
/// beside the objects that play them, and which step classes the levels place.
/// </summary>
public static class GameContentChecks
{
    public static IContentCheck[] Create() =>
    [
        new RequiredScenesCheck(GameScenes.SplashFile, GameScenes.GamePlayFile),
        new LevelOrderCheck(GameScenes.GamePlayFile, nameof(GameManager), nameof(GameManager.LevelName), LevelLoad.LevelPathPrefix + "{0}",
            levelChecks: [new LevelContractCheck(), new StageReport(), new WalkthroughCheck(), new StepCoverage()]),
        new ClipUseCheck(),
    ];

    /// <summary>A level that breaks the runtime's contract would be refused when opened; say so before anyone plays it.</summary>
    private sealed class LevelContractCheck : ILevelCheck
    {
        public void Check(int logical, string file, GameObject level, ContentResources resources, ContentReport report)
        {
            if (LevelContract.Problem(level) is not { } problem) return;
            var manager = level.GetComponent<LevelManager>();
            report.Add(file, manager != null ? resources.LineOf(manager)?.Line ?? 0 : 0, nameof(LevelManager), problem);
        }
    }
}
