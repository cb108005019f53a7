using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;

namespace Stovetop.Game.Presentation;

/// <summary>
/// The feedback effects of a level: a cheering emoji with its voice, star bursts, a sparkle that
/// follows an object, and the celebration of a won level. Emojis remove themselves after a short
/// while (their template carries the effect that does it); until then no other random emoji shows.
/// </summary>
public sealed class VFXControler : Component, IVfx
{
    /// <summary>Where random emojis appear: the first three on the right, the rest mirrored on the left.</summary>
    // Just under the overlay's top 1.2 units and inside the stage's width, so an emoji never covers the
    // level number, the clock or the buttons and is never cut by the window's edge.
    public static readonly Vector3 RightEmojiPosition = new(1.95f, 2.95f, 0f);
    public static readonly Vector3 LeftEmojiPosition = new(-1.95f, 2.95f, 0f);
    public const int LastRightEmoji = 2;

    /// <summary>Star bursts; a burst starts only while neither of the first two is playing.</summary>
    public ParticleEmitter?[] StarsEffect = [];

    /// <summary>The sparkle template attached to a target.</summary>
    public GameObject? MakeUpParticle;

    /// <summary>The level-won celebration, hidden until switched on.</summary>
    public GameObject? FinalParticle;

    public GameObject? FinalParticle2;
    public GameObject? FillBarParticleObj;

    /// <summary>Emoji templates; entry i is voiced by emoji voice i of the sound service.</summary>
    public GameObject?[] RandomEmojy = [];

    /// <summary>The random emoji on screen; empty (or destroyed) once it has removed itself.</summary>
    [NonSerialized] public GameObject? tempEmojyHolder;

    public void ShowEmojys(GameObject EmojyType)
    {
        if (EmojyType == null) return;
        Spawn(EmojyType);
    }

    public void ShowRandomEmojys()
    {
        if (tempEmojyHolder != null && !tempEmojyHolder.IsDestroyed) return;
        if (RandomEmojy.Length == 0) return;
        var i = Host.Random.Range(0, RandomEmojy.Length);
        var template = RandomEmojy[i];
        if (template == null) return;

        var emoji = Spawn(template);
        tempEmojyHolder = emoji;
        if (i <= LastRightEmoji)
        {
            emoji.Transform.Position = RightEmojiPosition;
        }
        else
        {
            emoji.Transform.Position = LeftEmojiPosition;
            Mirror(emoji);
        }

        if (Host.Prefs.GetInt(GameConstants.soundStatus) == 0 && ServiceLocator.IsRegistered)
            ServiceLocator.Services.Audio?.PlayEmojySoundEffect(i);
    }

    public void GenrateMakeUpParticle(GameObject ThisObj)
    {
        if (MakeUpParticle == null || ThisObj == null || ThisObj.IsDestroyed) return;
        var sparkle = Spawn(MakeUpParticle);
        sparkle.Transform.SetParent(ThisObj.Transform);
        sparkle.Transform.LocalPosition = Vector3.Zero;
    }

    public void PlayStarParticles()
    {
        // Bursts never stack: the first two are the ones a level fires in quick succession.
        for (var k = 0; k < 2 && k < StarsEffect.Length; k++)
            if (StarsEffect[k] is { IsPlaying: true }) return;
        if (StarsEffect.Length == 0) return;
        StarsEffect[Host.Random.Range(0, StarsEffect.Length)]?.Play();
    }

    public void PlayLevelCompletParticle() => FinalParticle?.SetActive(true);

    private GameObject Spawn(GameObject template)
    {
        var copy = Host.Instantiate(template);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = 0f;
        return copy;
    }

    // Flips the emoji's picture, not its transform, so its own scale animation is left alone.
    private static void Mirror(GameObject emoji)
    {
        var sprite = emoji.GetComponent<SpriteRenderer>() ?? emoji.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (sprite != null) sprite.FlipX = !sprite.FlipX;
    }
}
