/*
 * Checks which collider or UI graphic Input.HitTest returns when several lie under one screen
 * point. The tests build small scenes with the SceneKit helpers, put everything at the same place
 * and order, and vary only hierarchy, enabled state or activity. World pieces are compared by
 * collider and object, canvases by the image found on them. Direct HitTest calls keep press and
 * drag handling out of the result.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Input;

/// <summary>
/// Which of several pieces under the finger takes the press when sorting order and depth are equal: the
/// one drawn last, that is the later in the scene walk, wherever the two sit in the hierarchy.
/// </summary>
public class HitOrderTests
{
    /// <summary>
    /// A screen point that falls on a piece at the world origin as well as on an image at canvas
    /// position zero, so one constant serves both kinds of test.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Theory]
    [InlineData("roots", "B")]             // two roots: the later root
    [InlineData("parent and child", "B")]  // B under A: the child comes after its parent
    [InlineData("child and root", "B")]    // A's child against a later root
    [InlineData("siblings moved", "A")]    // siblings under one tray, A moved after B
    [InlineData("nephew", "B")]            // A is a tray's first child, B the child of its second
    [InlineData("kept root", "A")]         // A kept across loads: kept roots come after the scene's
    public void AFullTieGoesToTheLaterInTheTree(string layout, string winner)
    {
        var host = NewHost();
        GameObject a, b;
        switch (layout)
        {
            case "roots":
                a = Piece(host, "A", Vector3.Zero);
                b = Piece(host, "B", Vector3.Zero);
                break;
            case "parent and child":
                a = Piece(host, "A", Vector3.Zero);
                b = Piece(host, "B", Vector3.Zero, parent: a.Transform);
                break;
            case "child and root":
                var tray = host.CreateObject("tray");
                a = Piece(host, "A", Vector3.Zero, parent: tray.Transform);
                b = Piece(host, "B", Vector3.Zero);
                break;
            case "siblings moved":
                var board = host.CreateObject("board");
                a = Piece(host, "A", Vector3.Zero, parent: board.Transform);
                b = Piece(host, "B", Vector3.Zero, parent: board.Transform);
                // Moves A from place 0 to 1, so the walk meets B first and A last, although A was
                // made first.
                a.Transform.SetSiblingIndex(1);
                break;
            case "nephew":
                var shelf = host.CreateObject("shelf");
                a = Piece(host, "A", Vector3.Zero, parent: shelf.Transform);
                var jar = host.CreateObject("jar", shelf.Transform);
                b = Piece(host, "B", Vector3.Zero, parent: jar.Transform);
                // Keeps A ahead of jar. The walk is shelf, A, jar, B, so B wins by its parent's
                // place, not by its own index.
                a.Transform.SetSiblingIndex(0);
                break;
            default:
                a = Piece(host, "A", Vector3.Zero);
                b = Piece(host, "B", Vector3.Zero);
                // B stays behind as the scene's root and A moves to the kept roots, which turns
                // the creation order around.
                host.Scenes.DontDestroyOnLoad(a);
                break;
        }
        // Whichever piece was enabled last, the answer is the same.
        foreach (var toggled in new[] { null, a, b, a })
        {
            if (toggled != null)
            {
                toggled.GetComponent<BoxCollider2D>()!.Enabled = false;
                toggled.GetComponent<BoxCollider2D>()!.Enabled = true;
            }
            Assert.Equal(winner, host.Input.HitTest(Centre)!.Value.Object.Name);
        }
    }

    [Fact]
    public void OfTwoCollidersOnOnePieceTheLaterOneIsReported()
    {
        var host = NewHost();
        var piece = Piece(host, "P", Vector3.Zero);
        // Piece already comes with a BoxCollider2D, so this is the second on the same object, and
        // both cover the centre.
        var second = piece.AddComponent<BoxCollider2D>();
        Assert.Same(second, host.Input.HitTest(Centre)!.Value.Collider);
        second.Enabled = false;
        // GetComponent returns the first collider, which takes over once the later one is
        // disabled.
        Assert.Same(piece.GetComponent<BoxCollider2D>(), host.Input.HitTest(Centre)!.Value.Collider);
    }

    [Theory]
    [InlineData("collider off", false)]
    [InlineData("collider off and on", true)]
    [InlineData("object off", false)]
    [InlineData("parent off", false)]
    [InlineData("parent off and on", true)]
    [InlineData("made inactive, then shown", true)]
    [InlineData("destroyed", false)]
    public void OnlyEnabledCollidersOfActiveObjectsAreHit(string change, bool hit)
    {
        var host = NewHost();
        var parent = host.CreateObject("parent");
        var piece = Piece(host, "P", Vector3.Zero, parent: parent.Transform);
        var box = piece.GetComponent<BoxCollider2D>()!;
        switch (change)
        {
            case "collider off": box.Enabled = false; break;
            case "collider off and on": box.Enabled = false; box.Enabled = true; break;
            case "object off": piece.SetActive(false); break;
            case "parent off": parent.SetActive(false); break;
            case "parent off and on": parent.SetActive(false); parent.SetActive(true); break;
            case "made inactive, then shown":
                var template = new GameObject("late");
                template.AddComponent<BoxCollider2D>();
                template.SetActive(false);
                // With the original box off, the copy is the only thing that could be hit, so the
                // null result below proves that an inactive copy is ignored.
                box.Enabled = false;
                // From here piece means the copy, so the final assert asks for the new object.
                piece = host.Instantiate(template);
                Assert.Null(host.Input.HitTest(Centre));
                piece.SetActive(true);
                break;
            // Destroy takes effect at the end of a frame, hence the step before the hit test.
            case "destroyed": host.Destroy(piece); host.Step(1f / 60f); break;
        }
        // With no hit the left side is null, which is not equal to piece and so counts as false.
        Assert.Equal(hit, host.Input.HitTest(Centre)?.Object == piece);
    }

    [Theory]
    [InlineData("later root", "Second")]        // two overlays of one sorting order: the later is on top
    [InlineData("earlier root", "First")]
    [InlineData("deep in the world", "Second")] // a root canvas under world objects is still a root canvas
    [InlineData("under a canvas that is off", "Second")]
    public void OfTwoCanvasesAtOneOrderTheLaterInTheTreeIsOnTop(string where, string winner)
    {
        var host = NewHost();
        // Made before First only in this case, so that First becomes the later root and should
        // win; the other cases create Second in the switch below.
        Canvas? second = where == "earlier root" ? NewCanvas(host, "Second") : null;
        var first = NewCanvas(host, "First");
        AddImage(host, "FirstImage", first.Transform, Vector2.Zero, new Vector2(400, 400));
        switch (where)
        {
            case "deep in the world":
                var level = host.CreateObject("level");
                var props = host.CreateObject("props", level.Transform);
                second = NewCanvas(host, "Second");
                // Second now sits two levels down, but under a root made after First, so the tree
                // walk still reaches it later.
                second.Transform.SetParent(props.Transform, false);
                break;
            case "under a canvas that is off":
                var off = NewCanvas(host, "Off");
                // The disabled canvas is the parent of Second, which must still compete with First
                // as a canvas of its own.
                off.Enabled = false;
                second = NewCanvas(host, "Second");
                second.Transform.SetParent(off.Transform, false);
                break;
            case "later root":
                second = NewCanvas(host, "Second");
                break;
        }
        // SecondImage is made after FirstImage in every case, yet First wins in the "earlier root"
        // row, so the place of the canvas decides and not the age of the image.
        AddImage(host, "SecondImage", second!.Transform, Vector2.Zero, new Vector2(400, 400));
        host.Step(1f / 60f);
        var hit = host.Input.HitTest(Centre)!.Value;
        Assert.True(hit.IsUi);
        Assert.Equal(winner + "Image", hit.Graphic!.GameObject.Name);
    }
}
