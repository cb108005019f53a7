/*
 * Stands in for the visual effects by noting each request on the shared timeline, with the
 * object's name where one is passed; nothing is spawned.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tests.Core.Fakes;

public sealed class FakeVfx(Timeline timeline) : IVfx
{
    public void ShowEmojys(GameObject EmojyType) => timeline.Add("Vfx.Emoji:" + EmojyType.Name);
    public void ShowRandomEmojys() => timeline.Add("Vfx.RandomEmoji");
    public void GenrateMakeUpParticle(GameObject ThisObj) => timeline.Add("Vfx.Sparkle:" + ThisObj.Name);
    public void PlayStarParticles() => timeline.Add("Vfx.Stars");
    public void PlayLevelCompletParticle() => timeline.Add("Vfx.LevelParticle");
}
