using System.Numerics;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Shell;

/// <summary>
/// Where the game scene puts what is always on screen during play: the overlay keeps to the top 1.2 world
/// units that level art leaves free, and the cheering emojis stay inside the stage, below the overlay and
/// under the dialogs.
/// </summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class ScreenLayoutTests : IDisposable
{
    private const float HalfWidth = 540f, Top = 960f, OverlayBand = 230f;
    private const float StageHalfWidth = 5.625f / 2, StageTop = 5f, OverlayUnits = 1.2f;

    private readonly ShellRig _rig = new();

    public ScreenLayoutTests() => _rig.StartGamePlay();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheOverlayKeepsToTheTopBandInsideTheStage()
    {
        var overlay = _rig.FindAny(ShellRig.Overlay)!;
        // The sub-task dial is the one piece that comes and goes over the scene, only while its task runs.
        var pieces = overlay.Transform.Children.Where(c => c.GameObject.Name != "TaskDial").Cast<RectTransform>().ToList();
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            var half = piece.Size * new Vector2(piece.LocalScale.X, piece.LocalScale.Y) / 2;
            var at = piece.AnchoredPosition;
            Assert.True(at.Y - half.Y >= Top - OverlayBand, $"{piece.GameObject.Name} reaches {Top - (at.Y - half.Y):0} px down");
            Assert.True(at.Y + half.Y <= Top && MathF.Abs(at.X) + half.X <= HalfWidth, $"{piece.GameObject.Name} leaves the screen");
        }
    }

    [Fact]
    public void EmojisStayInsideTheStageBelowTheOverlayAndUnderTheDialogs()
    {
        var vfx = _rig.Get<VFXControler>("VFXControler");
        var canvas = _rig.Get<Canvas>("Canvas");
        Assert.NotEmpty(vfx.RandomEmojy);
        foreach (var template in vfx.RandomEmojy)
        {
            var sprite = template!.GetComponent<SpriteRenderer>()!;
            Assert.True(sprite.SortingOrder < canvas.SortingOrder, $"{template.Name} is drawn over the dialogs");
            // At its full size (half of the picture, as the emoji's pop-in leaves it).
            var half = sprite.Sprite!.Size * 0.5f / 2;
            foreach (var at in new[] { VFXControler.RightEmojiPosition, VFXControler.LeftEmojiPosition })
            {
                Assert.True(MathF.Abs(at.X) + half.X <= StageHalfWidth, $"{template.Name} is cut by the window's edge");
                Assert.True(at.Y + half.Y <= StageTop - OverlayUnits, $"{template.Name} covers the overlay");
            }
        }
    }
}
