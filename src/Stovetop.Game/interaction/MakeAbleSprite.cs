using System.Collections;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Rendering.Scratch;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A paint-reveal surface: sauce, oil or colour that starts hidden and is brought in by rubbing the tool
/// over it. The chore is done once less than <see cref="fillValue"/> of the layer is still hidden
/// (strictly less: 0.3 itself is not enough); the tool's step reads <see cref="isTaskComplete"/> when the
/// player lets go.
/// </summary>
public class MakeAbleSprite : Component
{
    public ScratchSurface? _ScratchCard;
    public ScratchProgress? ScratchCard_Erase;
    public SpriteRenderer? PaintImage;
    public float fillValue = 0.3f;
    [NonSerialized] public bool isTaskComplete;
    [NonSerialized] public float _progress;
    public ParticleEmitter? PaintParticle;
    public AudioClip? Sound;
    public float Volum = 1f;

    protected override void Start()
    {
        _progress = 0f;
        isTaskComplete = false;
        StartRoutine(RestoreTexture());
        Invoke(nameof(RegisterMAsk), 0.001f);
    }

    /// <summary>The layer starts fully hidden; the brush restores it.</summary>
    public IEnumerator RestoreTexture()
    {
        if (_ScratchCard != null) _ScratchCard.Mode = ScratchMode.Restore;
        yield return new WaitForSeconds(0.001f);
        if (_ScratchCard == null) yield break;
        _ScratchCard.FillInstantly();
        // The layer is now fully hidden: its own start-up report is no change, so it makes no scratch sound.
        _progress = 1f;
    }

    public void RegisterMAsk()
    {
        if (ScratchCard_Erase != null) ScratchCard_Erase.OnProgress += RMaskProgress;
        Invoke(nameof(ShowPaintImage), 1f);
    }

    public void ShowPaintImage()
    {
        if (PaintImage != null) PaintImage.FadeTo(1f, 0f);
    }

    /// <summary>Bound by the level when the tool is handed to the player.</summary>
    public void ActicateScrachCard()
    {
        if (_ScratchCard != null) _ScratchCard.InputEnabled = true;
        if (ScratchCard_Erase != null) ScratchCard_Erase.OnProgress += RMaskProgress;
    }

    public void RMaskProgress(float progress)
    {
        if (progress != _progress) SurfaceFeedback.Play(PaintParticle, Sound, Volum);
        _progress = progress;
        if (!(progress < fillValue)) return;
        isTaskComplete = true;
        // Until the fade ends further reports fade and clear again, which changes nothing visible.
        if (PaintImage == null)
        {
            FinishPaint();
            return;
        }
        PaintImage.FadeTo(1f, 0.5f).OnComplete(FinishPaint);
    }

    private void FinishPaint()
    {
        _ScratchCard?.ClearInstantly();
        if (ScratchCard_Erase != null) ScratchCard_Erase.OnProgress -= RMaskProgress;
    }
}
