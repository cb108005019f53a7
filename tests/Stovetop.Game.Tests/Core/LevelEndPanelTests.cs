/*
 * Plays the win and fail panels in a booted scene and checks what a player would hear and see, and
 * when. Each test builds a panel in code, fills its fields through Part, and clears the timeline
 * before handing the panel to the host. One step then lets the panel start, and the clock after
 * that step becomes the origin for all expected times. Watch runs the frames and notes when parts
 * first change, while the rig's timeline holds the sounds. The final positions, scales and
 * visibility are read once the run is over.
 */
using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Core.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Core;

[Collection(PackageStaticsCollection.Name)]
public sealed class LevelEndPanelTests
{
    /// <summary>
    /// The expected timeline entries spell these clips as star, swap and cry, so renaming a file
    /// here means changing those strings too.
    /// </summary>
    private static readonly AudioClip Star = new("audio/sfx/star.wav", 0.4f);
    private static readonly AudioClip Swap = new("audio/sfx/swap.wav", 0.3f);
    private static readonly AudioClip Cry = new("audio/sfx/cry.wav", 1f);

    private static CoreRig Scene()
    {
        var rig = new CoreRig();
        // Set before Boot because the starting scene reads it: with the flag on, the scene opens
        // on level selection and no level is running beside the panel.
        LoadingSplash.isFromSplash = true;
        return rig.Boot();
    }

    /// <summary>A panel part as the scene lays it out before the entrance: small, off its place, stars hidden.</summary>
    private static Transform Part(GameObject panel, string name, bool hidden = false)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(panel.Transform);
        // Starting at half size lets a final scale of 1 or 1.2 prove that the entrance ran. The
        // position is left alone, so a button whose X is no longer 0 has moved.
        obj.Transform.LocalScale = new Vector3(0.5f);
        if (hidden) obj.SetActive(false);
        return obj.Transform;
    }

    /// <summary>Steps until the sequence ends, noting when each watched part first showed or moved.</summary>
    private static Dictionary<string, float> Watch(CoreRig rig, float origin, float seconds, params (string Name, Func<bool> Happened)[] watched)
    {
        var seen = new Dictionary<string, float>();
        for (var t = 0f; t < seconds; t += CoreRig.Frame)
        {
            rig.Step();
            // Checked after the step, so the time noted is that of the frame that just ran.
            // ContainsKey keeps the first sighting when the condition stays true.
            foreach (var (name, happened) in watched)
                if (!seen.ContainsKey(name) && happened()) seen[name] = rig.Host.Time.Time - origin;
        }
        // A part that never changed has no key, so indexing it later throws and fails the test.
        return seen;
    }

    // Rating; the sounds in order with their times; the stars that end up earned; when the buttons move.
    [Theory]
    [InlineData(3, new[] { "Sound:star@1.20", "Drag:star@1.70", "Drag:star@2.20", "Sound:swap@2.70" }, 3, 2.7f)]
    [InlineData(2, new[] { "Sound:star@1.20", "Drag:star@1.70", "Sound:swap@2.20" }, 2, 2.2f)]
    [InlineData(0, new[] { "Sound:star@1.20", "Drag:star@1.70", "Sound:swap@2.20" }, 1, 2.2f)]   // 0 still pops the first star
    public void The_win_panel_awards_the_rating_star_by_star_then_brings_the_buttons(int rating, string[] sounds, int earned, float buttonsAt)
    {
        using var rig = Scene();
        // The rating has to be in place before the panel is adopted and starts its sequence.
        rig.Services.StarsSystem.CurrentStars = rating;
        var panel = new GameObject("WinPanel");
        var win = panel.AddComponent<LevelCompete>();
        (win.Card, win.CompleteBar, win.Shine) = (Part(panel, "Card"), Part(panel, "Bar"), Part(panel, "Shine"));
        win.StarsParent = Part(panel, "Stars", hidden: true);
        Transform[] stars = [Part(panel, "star1", true), Part(panel, "star2", true), Part(panel, "star3", true)];
        (win.star1, win.star2, win.star3) = (stars[0], stars[1], stars[2]);
        (win.graystar1, win.graystar2, win.graystar3) = (Part(panel, "gray1", true), Part(panel, "gray2", true), Part(panel, "gray3", true));
        (win.HomeBtn, win.RetryBtn, win.NextLevelBtn) = (Part(panel, "Home"), Part(panel, "Retry"), Part(panel, "Next"));
        win.hitParticles = [Part(panel, "hit1", true).GameObject, Part(panel, "hit2", true).GameObject, Part(panel, "hit3", true).GameObject];
        (win.StarSound, win.SwapSound) = (Star, Swap);
        // Drops what booting the scene recorded, which would otherwise show up among the panel's
        // sounds.
        rig.Timeline.Clear();

        rig.Host.Adopt(panel);
        rig.Step();
        var origin = rig.Host.Time.Time;
        var seen = Watch(rig, origin, 3.5f,
            ("star1", () => stars[0].GameObject.ActiveSelf), ("star2", () => stars[1].GameObject.ActiveSelf),
            ("star3", () => stars[2].GameObject.ActiveSelf), ("buttons", () => win.HomeBtn.LocalPosition.X != 0f));

        // As a sound: the sound channel at full volume; as a drag sound: the drag channel.
        Assert.Equal(sounds, rig.Timeline.Timed("Audio.", origin).Select(e => e.Replace("Audio.", "").Replace(":Sound:1@", "@").Replace(":Drag:1@", "@")));
        // For 2 earned stars this expects true, true, false. The row for rating 0 plays two star
        // sounds but ends with one star, so sounds and stars are checked separately.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < earned), stars.Select(s => s.GameObject.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < earned), win.hitParticles.Select(p => p!.ActiveSelf));
        // Stars pop half a second apart from 1.2 s on, in step with their sounds.
        float[] popAt = [1.2f, 1.7f, 2.2f];
        for (var i = 0; i < earned; i++) Assert.InRange(seen["star" + (i + 1)], popAt[i] - 0.01f, popAt[i] + 0.01f);
        // Movement shows only once a frame has shifted the button, so one frame more than the swap
        // sound's time is allowed.
        Assert.InRange(seen["buttons"], buttonsAt - 0.01f, buttonsAt + CoreRig.Frame + 0.01f);
        Assert.Equal(new Vector3(1.2f), stars[0].LocalScale);
        // The third gray star must show whatever the rating, even when all three stars are earned.
        Assert.True(win.graystar3.GameObject.ActiveSelf && win.StarsParent.GameObject.ActiveSelf);
        Assert.Equal((380f, 1f, 230f), (win.Card.LocalPosition.Y, win.Card.LocalScale.X, win.CompleteBar.LocalPosition.Y));
        Assert.Equal((-150f, 150f, 1f), (win.HomeBtn.LocalPosition.X, win.NextLevelBtn.LocalPosition.X, win.RetryBtn.LocalScale.X));
    }

    [Fact]
    public void The_fail_panel_swaps_in_with_the_bar_and_again_with_the_buttons()
    {
        using var rig = Scene();
        var panel = new GameObject("FailPanel");
        var fail = panel.AddComponent<LevelFail>();
        (fail.Card, fail.CompleteBar, fail.Shine) = (Part(panel, "Card"), Part(panel, "Bar"), Part(panel, "Shine"));
        fail.StarsParent = Part(panel, "Stars", hidden: true);
        (fail.HomeBtn, fail.RetryBtn, fail.NextLevelBtn) = (Part(panel, "Home"), Part(panel, "Retry"), Part(panel, "Next"));
        var text = Part(panel, "FeedMe").GameObject.AddComponent<Image>();
        // An empty fill makes the first value above 0 mark the start of the text's reveal.
        text.FillAmount = 0f;
        fail.FeedMeText = text;
        (fail.SwapSound, fail.CrySound) = (Swap, Cry);
        rig.Timeline.Clear();

        rig.Host.Adopt(panel);
        rig.Step();
        var origin = rig.Host.Time.Time;
        var seen = Watch(rig, origin, 2.5f,
            ("stars", () => fail.StarsParent.GameObject.ActiveSelf), ("text", () => text.FillAmount > 0f),
            ("buttons", () => fail.HomeBtn.LocalPosition.X != 0f));

        // Two entries share 1.20 s, so the list also fixes their order: the cry comes before the
        // second swap.
        Assert.Equal(["Audio.Sound:swap:Sound:1@0.50", "Audio.Drag:cry:Drag:1@1.20", "Audio.Sound:swap:Sound:1@1.20"],
            rig.Timeline.Timed("Audio.", origin));
        Assert.InRange(seen["stars"], 0.99f, 1.01f);
        // Fill and button movement are seen in the frame after they begin at the latest, hence the
        // extra frame in both upper limits.
        Assert.InRange(seen["text"], 1.19f, 1.21f + CoreRig.Frame);
        Assert.InRange(seen["buttons"], 1.19f, 1.21f + CoreRig.Frame);
        Assert.Equal(1f, text.FillAmount);
        Assert.Equal((-150f, 150f, 1f), (fail.HomeBtn.LocalPosition.X, fail.NextLevelBtn.LocalPosition.X, fail.RetryBtn.LocalScale.X));
    }
}
