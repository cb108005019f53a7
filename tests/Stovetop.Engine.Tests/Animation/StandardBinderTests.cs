/*
 * Plays one clip on a real SpriteRenderer and UI Image in a bare GameHost, with no binders put
 * into its services, and checks that the tracks still reach both components. The Animator sits on
 * the rig and finds its targets through the child names "Lid" and "Bar".
 */
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Tests.Animation;

public class StandardBinderTests
{
    [Fact]
    public void ClipsDriveTheEngineSpriteRenderersAndUiImagesWithoutAnyRegistration()
    {
        var host = new GameHost();
        var rig = host.CreateObject("Rig");
        var renderer = host.CreateObject("Lid", rig.Transform).AddComponent<SpriteRenderer>();
        var image = host.CreateObject("Bar", rig.Transform).AddComponent<Image>();
        // Three different channel values make a tint overwritten by the alpha track show up.
        renderer.Color = new Color(1, 0.5f, 0.25f, 1);
        image.FillAmount = 0;
        Sprite open = new("art/lid-open.svg", 1, 1), shut = new("art/lid-shut.svg", 1, 1);
        var clip = new AnimationClip("lid", 1f, false,
        [
            AnimationTrack.Alpha("Lid", KeyInterpolation.Linear, (0f, 1f), (1f, 0f)),
            AnimationTrack.Sprite("Lid", (0f, shut), (0.5f, open)),
            AnimationTrack.Fill("Bar", KeyInterpolation.Linear, (0f, 0f), (1f, 1f)),
            AnimationTrack.Color("Bar", KeyInterpolation.Step, (0f, Color.Black)),
        ]);
        rig.AddComponent(new Animator { controller = AnimationScene.SingleState(clip) });
        // 45 frames are 0.75 s, so alpha falls to 0.25, fill rises to 0.75 and the 0.5 s sprite
        // key has passed.
        for (var i = 0; i < 45; i++) host.Step(AnimationScene.Frame);

        // Alpha alone: the renderer's tint stays as it was.
        Assert.Equal((1f, 0.5f, 0.25f), (renderer.Color.R, renderer.Color.G, renderer.Color.B));
        Assert.Equal(0.25f, renderer.Color.A, 4);
        Assert.Same(open, renderer.Sprite);
        Assert.Equal(0.75f, image.FillAmount, 4);
        Assert.Equal(Color.Black, image.Color);
    }
}
