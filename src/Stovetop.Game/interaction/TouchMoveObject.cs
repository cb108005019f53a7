using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Interaction;

/// <summary>
/// Keeps an object under the finger (a cursor-like prop). The touch and the mouse button are the same
/// pointer here, so while it is held the object is placed and then hidden, as the game has always done.
/// </summary>
public class TouchMoveObject : Component
{
    public GameObject? targetObject;

    protected override void Update()
    {
        if (targetObject == null) return;
        var input = Host.Input;
        if (input.TouchCount > 0) PlaceUnderPointer(input.Position);
        if (input.IsHeld)
        {
            targetObject.SetActive(false);
            PlaceUnderPointer(input.Position);
        }
    }

    private void PlaceUnderPointer(Vector2 screen)
    {
        var t = targetObject!.Transform;
        var view = Camera2D.ViewOf(Host);
        var p = view.ScreenToWorld(screen, t.Position.Z - view.Position.Z);
        t.Position = new Vector3(p.X, p.Y, t.Position.Z);
    }
}
