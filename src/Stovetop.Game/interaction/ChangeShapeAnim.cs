using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Interaction;

/// <summary>A flip-book that runs as long as its object is shown (steam, bubbling), with no pop or removal.</summary>
public class ChangeShapeAnim : Component
{
    public Sprite?[]? frames;
    public float frameRate = 0.1f;
    [NonSerialized] public SpriteRenderer? spriteRenderer;
    [NonSerialized] public int currentFrame;

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        StartRoutine(FrameFlipper.Run(() => frames, () => frameRate, () => spriteRenderer, () => currentFrame, i => currentFrame = i));
    }
}
