using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// A vegetable cut into slices: each tap strokes the knife to <see cref="KnifPos"/>, the mask moves on to
/// reveal the cut part and the separated slice shows.
/// </summary>
public class CuttingAnim : KnifeStrokeStep
{
    public Transform? Mask;
    public Vector3[]? MaskPositions;
    public GameObject?[]? CutPices;
    public float KnifPos;
    public ParticleEmitter? CuttingParticle;

    protected override float StrokeBottom => KnifPos;

    protected override void StrokeBegins() => PlayParticles(CuttingParticle);

    protected override void ShowCut(int cut)
    {
        PlaceAt(Mask, MaskPositions, cut);
        ShowStage(CutPices, cut);
    }
}
