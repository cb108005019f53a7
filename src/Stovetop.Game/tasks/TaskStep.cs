using System.Collections;
using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks;

/// <summary>
/// The words every step family is written in, so that a step reads as its recipe: "target gate; lock;
/// show the placed copy; shrink; drop sound; report". Each helper is one of those words and skips a
/// reference the level left empty, so a half-wired level misbehaves visibly instead of crashing.
/// </summary>
public abstract class TaskStep : InputsHandler
{
    /// <summary>
    /// Target gate: false after a release that matched none of the item's targets. A release the gate
    /// turns away is a miss the player is shown (the item slides home; see <see cref="BaseInputHandler"/>).
    /// </summary>
    protected bool TargetMatched
    {
        get
        {
            if (_positionHandler?.IsPosFound == true) return true;
            RefuseDrop();
            return false;
        }
    }

    /// <summary>A step with a target gate misses exactly when the gate turns the release away; one without treats every release as a success.</summary>
    protected override bool ReleaseMissed => DropRefused && canDrag;

    /// <summary>A step that needs its target is no place to leave the item: a missed one goes home.</summary>
    protected override bool SlidesHomeAfterMiss => true;

    /// <summary>Lock: the step stops reacting to the pointer.</summary>
    protected void Lock()
    {
        canDrag = false;
        ColliderOff();
    }

    protected void ColliderOff()
    {
        if (boxCollider2D != null) boxCollider2D.Enabled = false;
    }

    /// <summary>Hide: the item's own picture goes; the object and its collider stay.</summary>
    protected void Hide() => HideImage();

    /// <summary>Shrink: the item is scaled to nothing at once.</summary>
    protected void Shrink() => Transform.LocalScale = Vector3.Zero;

    protected static void Show(GameObject? target) => target?.SetActive(true);

    protected static void Show(Component? target) => target?.GameObject.SetActive(true);

    protected static void Show(Transform? target) => target?.GameObject.SetActive(true);

    protected static void HideObject(GameObject? target) => target?.SetActive(false);

    protected static void HideObject(Transform? target) => target?.GameObject.SetActive(false);

    protected static void HideObject(Component? target) => target?.GameObject.SetActive(false);

    protected static void SwitchOn(Renderer? sprite)
    {
        if (sprite != null) sprite.Enabled = true;
    }

    protected static void SwitchOff(Renderer? sprite)
    {
        if (sprite != null) sprite.Enabled = false;
    }

    /// <summary>Start: the animation runs its clips (a disabled animator keeps its pose and continues).</summary>
    protected static void StartAnim(Animator? animation)
    {
        if (animation != null) animation.Enabled = true;
    }

    /// <summary>Starts the animator on an object (for fields that name the object rather than its animation).</summary>
    protected static void StartAnimOn(GameObject? target) => StartAnim(target?.GetComponent<Animator>());

    /// <summary>Restart: from the initial state, whatever it was doing.</summary>
    protected static void RestartAnim(Animator? animation)
    {
        if (animation == null) return;
        animation.Enabled = false;
        animation.Rebind();
        animation.Enabled = true;
    }

    /// <summary>Report: one unit of progress for the stage.</summary>
    protected void Report()
    {
        if (taskHendler != null) taskHendler.CompleteTask();
        else Host.Log.Warn($"step '{Transform.Path}' has no task handler to report to");
    }

    /// <summary>Effect sound (T): the step's effect clip as a one-shot on channel T.</summary>
    protected void PlayEffectSound(AudioType type) => Audio?.PlayDragSound(EffectSound, 1f, type);

    /// <summary>Drag sound (T): the step's drag clip as a one-shot on channel T.</summary>
    protected void PlayDragSoundClip(AudioType type) => Audio?.PlayDragSound(DragSound, 1f, type);

    /// <summary>Loop sound: the step's effect clip on the loop channel.</summary>
    protected void LoopSound() => Audio?.PlayLoopingSound(EffectSound, 1f);

    protected void StopLoop() => Audio?.StopSound(AudioType.Loop);

    protected void CommonSound(SoundType sound) => Audio?.PlayCommonSound(sound, 1f);

    /// <summary>Stars: the effects service's star burst.</summary>
    protected static void Stars() => LiveServices.Current?.Vfx?.PlayStarParticles();

    /// <summary>Timer N: the on-screen clock of an N-second task.</summary>
    protected static void Timer(float seconds) => LiveServices.Current?.UI?.ShowIngameTaskTime(seconds);

    /// <summary>Draw order N of the item's own picture.</summary>
    protected void DrawOrder(int order) => DrawOrder(GetComponent<SpriteRenderer>(), order);

    protected static void DrawOrder(Renderer? sprite, int order)
    {
        if (sprite != null) sprite.SortingOrder = order;
    }

    /// <summary>Fades a sprite's opacity to <paramref name="alpha"/>, the tween owned by the sprite's object.</summary>
    protected static Tween? Fade(SpriteRenderer? sprite, float alpha, float duration) =>
        sprite?.FadeTo(alpha, duration);

    /// <summary>Moves the item to a target's world position (the move-to-target variant).</summary>
    protected Tween? MoveToTarget(Component? target, float duration) =>
        target == null ? null : Transform.MoveTo(target.Transform.Position, duration);

    protected Tween? MoveToTarget(Transform? target, float duration) =>
        target == null ? null : Transform.MoveTo(target.Position, duration);

    protected Tween? MoveToTarget(GameObject? target, float duration) =>
        target == null ? null : Transform.MoveTo(target.Transform.Position, duration);

    protected static WaitForSeconds Wait(float seconds) => new(seconds);

    /// <summary>Runs a short sequence on the step (it stops if the step's object is hidden or removed).</summary>
    protected void Run(IEnumerator sequence) => StartRoutine(sequence);

    // ---- Vibration, the scratch sound and the other words of the pour, tap, hold and cooking steps ----

    /// <summary>One vibration: the vibration service's short buzz (whatever the step's own pick-up buzz says).</summary>
    protected void VibrateOnce() => Vibration?.playVibration();

    /// <summary>Loop vibration: the device buzzes on while a machine works, until <see cref="StopVibration"/>.</summary>
    protected void LoopVibration() => Vibration?.PlayloopVibration();

    protected void StopVibration() => Vibration?.StopVibration();

    /// <summary>
    /// Scratch sound (T): the step's effect clip as a one-shot on channel T, skipped while that channel
    /// still sounds, so a step may ask for it on every frame of rubbing without stacking it.
    /// </summary>
    protected void ScratchSound(AudioType type = AudioType.Drag) => Audio?.PlayScrachSound(EffectSound, 1f, type);

    /// <summary>Loop drag sound: the step's drag clip on the loop channel (an oven's hum, a grater's rasp).</summary>
    protected void LoopDragSound() => Audio?.PlayLoopingSound(DragSound, 1f);

    /// <summary>Stops whatever the loop channel plays, through the sound service's own loop stop.</summary>
    protected void StopLoopingSound() => Audio?.StopLoopingSound();

    /// <summary>The item's own picture becomes <paramref name="image"/> (the open pack, the switch turned).</summary>
    protected void SetImage(Sprite? image)
    {
        var own = GetComponent<SpriteRenderer>();
        if (own != null && image != null) own.Sprite = image;
    }

    /// <summary>The item's own picture comes back on.</summary>
    protected void ShowImage() => SwitchOn(GetComponent<SpriteRenderer>());

    /// <summary>Sound switch on: the stored sound setting reads 0 (burner and machine noises show only then).</summary>
    protected bool SoundSwitchOn => Host.Prefs.GetInt(GameConstants.soundStatus) == 0;

    /// <summary>The sound service plays sounds (the other test some machines use for their noise).</summary>
    protected bool SoundEnabled => Audio?.SoundEnabled == true;
    // ---- Words of the collect, counted, drag-measured and burger-chain steps (their vibration is above) ----

    protected static void PlayParticles(ParticleEmitter? particles) => particles?.Play();

    /// <summary>Gives a sprite another picture (a broken shell, the next slice of a roll).</summary>
    protected static void SetImage(SpriteRenderer? sprite, Sprite? image)
    {
        if (sprite != null && image != null) sprite.Sprite = image;
    }

    /// <summary>Stops an animation where it is (the pose stays until it is started again).</summary>
    protected static void StopAnim(Animator? animation)
    {
        if (animation != null) animation.Enabled = false;
    }

    /// <summary>A jump (one hop) to a node's world position; with no node the item stays and lands at once.</summary>
    protected void JumpOnto(Transform? target, float power, float duration, Action landed)
    {
        if (target == null)
        {
            Host.Log.Warn($"step '{Transform.Path}' has nowhere to jump to");
            landed();
            return;
        }
        Transform.JumpTo(target.Position, power, 1, duration).OnComplete(landed);
    }

    /// <summary>Lets an object hop in place (a local jump to where it already is).</summary>
    protected static Tween? JumpInPlace(GameObject? target, float power, float duration) =>
        target?.Transform.LocalJumpTo(target.Transform.LocalPosition, power, 1, duration);

    /// <summary>
    /// Target match while the finger is still down: true once, on the first drag frame over a target while
    /// the step can still be dragged, and from then on the item no longer follows the finger.
    /// </summary>
    protected bool MatchedWhileDragging()
    {
        if (_positionHandler == null) return false;
        _positionHandler.findPos();
        if (!_positionHandler.IsPosFound || !canDrag) return false;
        canDrag = false;
        return true;
    }

    /// <summary>Hands over to another step: its collider comes on and it starts (hop, hint, start event).</summary>
    protected void ReadyStep(BoxCollider2D? collider)
    {
        if (collider == null) return;
        collider.Enabled = true;
        var next = collider.GameObject.GetComponent<BaseInputHandler>();
        if (next != null) next.StartFunc();
        else Host.Log.Warn($"'{Transform.Path}' hands over to '{collider.Transform.Path}', which is not a step");
    }

    /// <summary>The list entry at <paramref name="index"/>; a list the level made too short is logged, not a crash.</summary>
    protected T? At<T>(IReadOnlyList<T?>? list, int index) where T : class =>
        TryAt(list, index, out var item) ? item : null;

    protected bool TryAt<T>(IReadOnlyList<T>? list, int index, out T item)
    {
        if (list != null && index >= 0 && index < list.Count)
        {
            item = list[index];
            return true;
        }
        Host.Log.Warn($"step '{Transform.Path}' needs entry {index} of a list that has {list?.Count ?? 0}");
        item = default!;
        return false;
    }

    /// <summary>The finger's point in the world, through the main camera.</summary>
    protected Vector3 PointerWorldPoint() => PointerInput.For(Host).WorldPosition(0f);

    /// <summary>The finger's sideways movement this frame (the "Mouse X" axis).</summary>
    protected float PointerMovementX() => PointerInput.For(Host).GetAxis("Mouse X");
}
