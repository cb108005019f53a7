using System.Collections;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Game.Interaction;

/// <summary>
/// An erase surface: dirt, water or a stain that the player rubs away with the tool. The chore is done
/// once more than <see cref="EarseAmount"/> of it is erased (strictly more: 0.5 itself is not enough);
/// then the rest fades out and the surface stops taking the brush.
/// </summary>
public class Erasable : Component
{
    public ScratchSurface? _ScratchCard;
    public ScratchProgress? _EraseProgress;
    public SpriteRenderer? DirtSp;
    public float EarseAmount = 0.5f;

    /// <summary>Kept for levels that bind it; the game signals completion through <see cref="isTaskComplete"/> only.</summary>
    public EventList OnComp = new();

    [NonSerialized] public bool isTaskComplete;
    [NonSerialized] public float _progress;
    public ParticleEmitter? PaintParticle;
    public AudioClip? Sound;
    public float Volum = 1f;

    protected override void Start()
    {
        isTaskComplete = false;
        StartRoutine(Run_Start());
    }

    public IEnumerator Run_Start()
    {
        if (_EraseProgress != null) _EraseProgress.OnProgress += MaskProgress;
        yield return new WaitForSeconds(0.01f);
        if (DirtSp != null) DirtSp.Color = Color.White;
    }

    /// <summary>Bound by the level when the tool is handed to the player.</summary>
    public void ActicateScrachCard()
    {
        if (_ScratchCard != null) _ScratchCard.InputEnabled = true;
        if (_EraseProgress != null) _EraseProgress.OnProgress += MaskProgress;
    }

    public void MaskProgress(float progress)
    {
        if (progress != _progress) SurfaceFeedback.Play(PaintParticle, Sound, Volum);
        _progress = progress;
        if (!(progress > EarseAmount)) return;
        if (_EraseProgress != null) _EraseProgress.OnProgress -= MaskProgress;
        isTaskComplete = true;
        if (DirtSp == null)
        {
            FinishErase();
            return;
        }
        DirtSp.FadeTo(0f, 0.5f).OnComplete(FinishErase);
    }

    private void FinishErase()
    {
        if (_ScratchCard == null) return;
        _ScratchCard.FillInstantly();
        _ScratchCard.InputEnabled = false;
    }
}
