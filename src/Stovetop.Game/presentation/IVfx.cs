using Stovetop.Engine.Core;

namespace Stovetop.Game.Presentation;

/// <summary>Feedback effects: cheering emojis, star bursts, sparkles and the level-won celebration.</summary>
public interface IVfx
{
    /// <summary>Creates an instance of the given emoji template at the controller's position.</summary>
    void ShowEmojys(GameObject EmojyType);

    /// <summary>A random emoji with its voice; ignored while the previous random emoji is still on screen.</summary>
    void ShowRandomEmojys();

    /// <summary>Attaches a sparkle effect to <paramref name="ThisObj"/>, following it.</summary>
    void GenrateMakeUpParticle(GameObject ThisObj);

    /// <summary>One star burst; ignored while a burst is still playing.</summary>
    void PlayStarParticles();

    void PlayLevelCompletParticle();
}
