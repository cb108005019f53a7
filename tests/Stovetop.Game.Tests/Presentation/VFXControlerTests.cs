/*
 * Checks the visual effects controller: random emojis with their voices, star bursts, the sparkle
 * attached to a target and the level-complete celebration. The emoji tests start from Kitchen,
 * which seeds the host's random source and supplies six templates with matching voices, then find
 * spawned emojis by name and component. The star and sparkle tests build a smaller rig and hand
 * the controller their own objects. Time passes only when a test steps or runs the rig, so
 * lifetimes are checked at chosen moments.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

[Collection(PackageStaticsCollection.Name)]
public class VFXControlerTests
{
    /// <summary>
    /// Templates, voices and the predicted random range share this count, so an emoji's index is
    /// also the index of its voice.
    /// </summary>
    private const int EmojiCount = 6;

    [Fact]
    public void RandomEmojisShowOnTheirSideWithTheirVoice()
    {
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            using var rig = Kitchen(seed);
            // A second generator with the same seed predicts the pick. This holds only while the
            // pick is the first draw after reseeding, so an extra draw during set-up would break
            // the test.
            var expected = new GameRandom(seed).Range(0, EmojiCount);

            rig.Vfx!.ShowRandomEmojys();

            var emoji = Emojis(rig).Single();
            Assert.Equal("Emoji" + expected, emoji.Name);
            // Indexes 0 to 2 appear on the right unflipped, 3 to 5 on the left and mirrored.
            var right = expected <= 2;
            Assert.Equal(right ? VFXControler.RightEmojiPosition : VFXControler.LeftEmojiPosition, emoji.Transform.Position);
            Assert.Equal(!right, emoji.GetComponent<SpriteRenderer>()!.FlipX);
            Assert.Equal(0f, emoji.Transform.Rotation);
            Assert.Equal(expected, Array.FindIndex(rig.Sound!.EmojySounds, v => v!.IsPlaying));
            seen.Add(expected);
        }
        // 2 and 3 sit on either side of the left/right split, so the seeds must have produced both
        // for the boundary to count as tested.
        Assert.Contains(2, seen);
        Assert.Contains(3, seen);
    }

    [Fact]
    public void AnEmojiOnScreenBlocksTheNextUntilItHasRemovedItself()
    {
        using var rig = Kitchen(seed: 7);
        rig.Vfx!.ShowRandomEmojys();
        rig.Run(1f);
        rig.Vfx.ShowRandomEmojys();
        rig.Run(1f);
        Assert.Single(Emojis(rig));

        // The first emoji is still up at 2 s and gone by 2.3 s. Had the call at 1 s been queued or
        // had it extended the display, something would remain here.
        rig.Run(0.3f);
        Assert.Empty(Emojis(rig));
        rig.Vfx.ShowRandomEmojys();
        Assert.Single(Emojis(rig));
    }

    [Fact]
    public void WithSoundSwitchedOffMidSceneTheEmojiComesWithoutItsVoice()
    {
        using var rig = Kitchen(seed: 3);
        // The settings panel writes the key but leaves the emoji voices enabled and the service's flag on.
        rig.Prefs.SetInt(GameConstants.soundStatus, 1);

        rig.Vfx!.ShowRandomEmojys();

        Assert.Single(Emojis(rig));
        // A stored 1 means sound off, so the controller has to respect the key at the moment of
        // playing, even though the voices themselves could still sound.
        Assert.All(rig.Sound!.EmojySounds, v => Assert.False(v!.IsPlaying));
    }

    [Fact]
    public void StarBurstsNeverStack()
    {
        using var rig = new PresentationRig();
        var bursts = new[] { Burst(rig, "Stars0"), Burst(rig, "Stars1") };
        var vfx = rig.AddVfx(v => v.StarsEffect = bursts);
        rig.Step();

        vfx.PlayStarParticles();
        // Half a second is inside the 1 s burst, so the second call must start nothing. The later
        // 2 s run passes the duration plus the 0.3 s particle lifetime, after which a new burst is
        // allowed.
        rig.Run(0.5f);
        vfx.PlayStarParticles();
        Assert.Equal(1, bursts.Count(b => b.IsPlaying));

        rig.Run(2f);
        Assert.DoesNotContain(bursts, b => b.IsPlaying);
        vfx.PlayStarParticles();
        Assert.Equal(1, bursts.Count(b => b.IsPlaying));
    }

    [Fact]
    public void TheSparkleFollowsItsTargetAndTheCelebrationShowsWhenSwitchedOn()
    {
        using var rig = new PresentationRig();
        var sparkle = new GameObject("Sparkle");
        var celebration = rig.Host.CreateObject("FinalParticle");
        celebration.SetActive(false);
        var vfx = rig.AddVfx(v => (v.MakeUpParticle, v.FinalParticle) = (sparkle, celebration));
        // The controller stands away from the origin and from the target, so a sparkle placed
        // relative to it would fail the position check.
        vfx.Transform.Position = new Vector3(5, 5, 0);
        var cheek = rig.Host.CreateObject("Cheek");
        cheek.Transform.Position = new Vector3(-1, 2, 0);

        vfx.GenrateMakeUpParticle(cheek);
        // Moving the target after the sparkle is attached proves that it follows as a child: local
        // position zero, world position equal to the target's new one.
        cheek.Transform.Position = new Vector3(1, -2, 0);
        vfx.PlayLevelCompletParticle();

        var attached = cheek.Transform.GetChild(0);
        Assert.Equal((Vector3.Zero, new Vector3(1, -2, 0)), (attached.LocalPosition, attached.Position));
        Assert.True(celebration.ActiveSelf);
    }

    /// <summary>
    /// Reseeding comes before any component is added, and the two steps let the scene settle before
    /// a test asks for an emoji.
    /// </summary>
    private static PresentationRig Kitchen(int seed)
    {
        var rig = new PresentationRig();
        rig.Host.Random.Reseed(seed);
        rig.AddSoundManager(emojiVoices: EmojiCount);
        var templates = Enumerable.Range(0, EmojiCount).Select(i =>
        {
            var t = new GameObject("Emoji" + i);
            t.AddComponent<SpriteRenderer>();
            t.AddComponent<SelfRemovingEffect>();
            return (GameObject?)t;
        }).ToArray();
        rig.AddVfx(v => v.RandomEmojy = templates);
        rig.Register();
        rig.Step(2);
        return rig;
    }

    /// <summary>
    /// The templates are never adopted by the host, so only spawned copies turn up here; the
    /// component check keeps out other objects whose names start the same way.
    /// </summary>
    private static List<GameObject> Emojis(PresentationRig rig) =>
        rig.Host.AllObjects().Where(o => o.Name.StartsWith("Emoji") && o.GetComponent<SelfRemovingEffect>() != null).ToList();

    private static ParticleEmitter Burst(PresentationRig rig, string name)
    {
        var obj = new GameObject(name);
        var emitter = obj.AddComponent<ParticleEmitter>();
        (emitter.PlayOnAwake, emitter.Looping, emitter.Duration, emitter.StartLifetime) = (false, false, 1f, 0.3f);
        emitter.Bursts.Add(new ParticleBurst(0f, 10));
        rig.Host.Adopt(obj);
        return emitter;
    }
}
