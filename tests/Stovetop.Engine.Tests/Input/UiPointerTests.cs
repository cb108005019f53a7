/*
 * Checks how pointer input reaches UI elements, and the world objects behind them, in a headless
 * host. Most tests plan a gesture on a SimulatedPointer and play it with RunToEnd, then look at
 * click counts, tints, scroll position or the journal that PointerLog fills. The last two feed raw
 * samples straight into the host's input and step it by hand, to pin down what happens when
 * several changes arrive within one frame.
 */
using System.Numerics;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tests.UI;
using Stovetop.Engine.UI;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Input;

/// <summary>The default headless view is a 1080 × 1920 window, so a window pixel is a reference pixel: (540, 960) is the centre.</summary>
public class UiPointerTests
{
    /// <summary>
    /// The world origin appears at this point too: the tests that feed Centre directly hit a piece
    /// placed at Vector3.Zero.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Theory]
    [InlineData("image", true, false)]          // a raycast-target image blocks the world under it
    [InlineData("image", false, true)]          // one that is not a raycast target lets it through
    [InlineData("group off", true, true)]       // a group that does not block raycasts lets it through
    [InlineData("text", true, false)]           // labels block too
    [InlineData("canvas off", true, true)]      // a disabled canvas shows nothing and blocks nothing
    public void UiIsHitBeforeTheWorld(string setup, bool raycastTarget, bool worldHears)
    {
        var host = NewHost();
        var j = new List<string>();
        // The sorting order of 100 does not help the piece: UI that blocks still takes the press
        // first.
        PointerLog.On(Piece(host, "Fish", Vector3.Zero, order: 100), j);
        var canvas = NewCanvas(host);
        if (setup == "text")
        {
            var label = Element(host, "Label", canvas.Transform, Vector2.Zero, new Vector2(300, 100)).GameObject.AddComponent<Text>();
            label.Value = "Yum!";
            label.RaycastTarget = raycastTarget;
        }
        else
        {
            var blocker = AddImage(host, "Blocker", canvas.Transform, Vector2.Zero, new Vector2(1080, 1920), raycastTarget);
            // The image stays a raycast target here, so the group's setting alone is what lets the
            // press through.
            if (setup == "group off") blocker.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        }
        if (setup == "canvas off") canvas.Enabled = false;
        new SimulatedPointer(host).Tap(Vector3.Zero).RunToEnd();
        Assert.Equal(worldHears, j.Count > 0);
    }

    [Theory]
    [InlineData(0, 0, 0, true)]        // press and release over the button
    [InlineData(0, 400, 0, true)]      // leave while held, come back, release over it
    [InlineData(0, 0, 400, false)]     // released elsewhere
    [InlineData(400, 400, 0, false)]   // pressed elsewhere, released over it
    public void AButtonClicksOnlyOnReleaseOverIt(float pressX, float viaX, float releaseX, bool clicks)
    {
        var host = NewHost();
        var canvas = NewCanvas(host);
        // The button is 200 wide around the centre, so it spans x 440 to 640; the offset of 400
        // used by the cases lands at 940, well outside it.
        var button = AddButton(host, "Play", canvas.Transform, Vector2.Zero, new Vector2(200, 100));
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        var pointer = new SimulatedPointer(host);
        pointer.MoveToScreen(Centre + new Vector2(pressX, 0)).Press().Wait(1).RunToEnd();
        Assert.Equal(0, clicked); // never on the press
        // The pointer goes to the via point and then on to the release point with the button held.
        // In the second case it leaves for 940 and returns to 540, and the click still counts
        // because press and release were both over the button.
        pointer.DragToScreen(Centre + new Vector2(viaX, 0), 3).DragToScreen(Centre + new Vector2(releaseX, 0), 3).Release().Wait(1).RunToEnd();
        Assert.Equal(clicks ? 1 : 0, clicked);
    }

    [Theory]
    [InlineData("interactable off")]
    [InlineData("component off")]
    [InlineData("group not interactable")]
    [InlineData("cancelled")]
    public void ButtonsThatMustNotClick(string why)
    {
        var host = NewHost();
        var canvas = NewCanvas(host);
        var button = AddButton(host, "Card", canvas.Transform, Vector2.Zero, new Vector2(200, 100));
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        if (why == "interactable off") button.Interactable = false;
        if (why == "component off") button.Enabled = false;
        // The group sits on the canvas, so this case also shows that the setting reaches a button
        // further down the tree.
        if (why == "group not interactable") canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        var pointer = new SimulatedPointer(host);
        pointer.MoveToScreen(Centre).Press().Wait(1).RunToEnd();
        // Cancelling has to fall between press and release: it drops the held press, so the
        // release that follows has nothing to click. The other cases are set up before the press.
        if (why == "cancelled") host.Input.Cancel();
        pointer.Wait(1).Release().Wait(1).RunToEnd();
        Assert.Equal(0, clicked);
    }

    [Fact]
    public void ThePressedTintShowsWhileHeldOverTheButton()
    {
        var host = NewHost();
        var canvas = NewCanvas(host);
        var button = AddButton(host, "Play", canvas.Transform, Vector2.Zero, new Vector2(200, 100));
        var image = button.GetComponent<Image>()!;
        var pointer = new SimulatedPointer(host);
        pointer.MoveToScreen(Centre).Press().Wait(1).RunToEnd();
        Assert.Equal(button.PressedColor, image.Tint);
        // Still held, but 400 to the side and off the button, so the tint goes back to normal
        // before any release.
        pointer.DragToScreen(Centre + new Vector2(400, 0), 1).RunToEnd();
        Assert.Equal(button.NormalColor, image.Tint);
        pointer.Release().RunToEnd();
        button.Interactable = false;
        // The pointer is already released and one frame runs before the check, so the tint seen
        // comes from Interactable being off and not from the gesture.
        host.Step(Frame);
        Assert.Equal(button.DisabledColor, image.Tint);
        Assert.Equal(Stovetop.Engine.Core.Color.White, image.Color); // tints never touch the colour content sets
    }

    [Fact]
    public void DraggingACardScrollsTheListInsteadOfClickingIt()
    {
        var host = NewHost();
        var canvas = NewCanvas(host);
        ScrollRectTestsKit.List(host, canvas, out var content);
        var card = AddButton(host, "Card1", content, Vector2.Zero, new Vector2(400, 200));
        card.Transform.LocalPosition = new Vector3(0, -1500, 0); // 1500 below the content's top (its pivot)
        var clicked = 0;
        card.OnClick.AddListener(() => clicked++);
        // UI y grows upwards and window y downwards, hence the subtraction. With the content at
        // 960 the card is at 960 - (960 - 1500) = 1500. It reads the content's position at each
        // call, so it follows the list as it scrolls.
        Vector2 CardOnScreen() => new(540, 960 - (content.LocalPosition.Y - 1500));
        Assert.Equal(new Vector2(540, 1500), CardOnScreen());

        var pointer = new SimulatedPointer(host);
        // Both points are worked out while the gesture is planned, before any frame runs, so the
        // drag goes from 1500 to 1300 whatever the list does meanwhile.
        pointer.MoveToScreen(CardOnScreen()).Press().DragToScreen(CardOnScreen() - new Vector2(0, 200), 10).Release().RunToEnd();
        Assert.Equal(0, clicked);
        // The content starts at 960 and the finger moves 200 up, so at least 150 of that must show
        // as scrolling.
        Assert.InRange(content.LocalPosition.Y, 960 + 150, 3040);

        pointer.Wait(300).RunToEnd(); // let it coast to a stop, still in view
        var resting = content.LocalPosition.Y;
        pointer.Wait(10).RunToEnd();
        // The list must be fully at rest before the tap, because the tap is aimed at where the
        // card is when it is planned; a list still moving would carry the card away from that
        // point.
        Assert.Equal(resting, content.LocalPosition.Y);
        pointer.MoveToScreen(CardOnScreen()).Press().Release().RunToEnd();
        Assert.Equal(1, clicked); // a plain tap on the card still clicks // a plain tap on the card still clicks
    }

    [Fact]
    public void PhasesAxisAndTouchCountFollowTheFinger()
    {
        var host = NewHost();
        host.View.SetWindowSize(540, 960); // half size: a window pixel is two reference pixels
        var input = host.Input;
        var seen = new List<(TouchPhase, int, float)>();
        var pointer = new SimulatedPointer(host);
        // Steps the host once, which also plays the pointer's next planned frame, and samples the
        // input afterwards. The local name hides the imported Frame constant, so that one is
        // written out in full.
        void Frame() { host.Step(Stovetop.Engine.Tests.Rendering.SceneKit.Frame); seen.Add((input.Phase, input.TouchCount, input.AxisX)); }
        pointer.MoveToScreen(new Vector2(100, 100));
        Frame();
        pointer.Press();
        Frame();
        // Ten window pixels are 20 reference pixels at this window size, and AxisX reports them as
        // 2.
        pointer.DragToScreen(new Vector2(110, 100), 1);
        Frame();
        pointer.Wait(1);
        Frame();
        pointer.Release();
        Frame();
        Frame();
        // One entry per frame: idle, press, move, hold, release, idle. The release frame still
        // counts one touch, and the count drops to 0 on the frame after.
        Assert.Equal(
        [
            (TouchPhase.None, 0, 0f), (TouchPhase.Began, 1, 0f), (TouchPhase.Moved, 1, 2f),
            (TouchPhase.Stationary, 1, 0f), (TouchPhase.Ended, 1, 0f), (TouchPhase.None, 0, 0f),
        ], seen);
        Assert.Equal(input.AxisX, input.GetAxis("Mouse X"));
    }

    [Fact]
    public void AClickFasterThanAFrameIsSpreadOverTwo()
    {
        var host = NewHost();
        var j = new List<string>();
        PointerLog.On(Piece(host, "P", Vector3.Zero), j);
        var input = host.Input;
        input.Feed(Centre, true);
        // Both samples arrive before any step. Keeping just the latest would lose the click, so
        // the press is delivered in the first frame and the release in the second.
        input.Feed(Centre, false);
        host.Step(Frame);
        Assert.True(input.IsDown);
        host.Step(Frame);
        Assert.True(input.IsUp);
        Assert.Equal(["P.Down", "P.Up"], j);
    }

    [Fact]
    public void Three_clicks_in_one_frame_each_arrive_once_in_order_over_the_frames_after()
    {
        var host = NewHost();
        var j = new List<string>();
        PointerLog.On(Piece(host, "P", Vector3.Zero), j);
        var input = host.Input;
        for (var click = 0; click < 3; click++)
        {
            input.Feed(Centre, true);
            input.Feed(Centre, false);
        }
        input.Feed(Centre, false); // the frame's own last sample, as the mouse feed sends it

        // Three clicks are six changes, and at one change a frame they need six frames. The two
        // left over must add nothing to the journal.
        for (var frame = 0; frame < 8; frame++) host.Step(Frame);

        Assert.Equal(["P.Down", "P.Up", "P.Down", "P.Up", "P.Down", "P.Up"], j);
    }
}
