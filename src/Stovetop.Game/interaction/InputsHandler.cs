namespace Stovetop.Game.Interaction;

/// <summary>
/// The direct parent of every task step. It adds nothing: a step that derives from it and overrides
/// nothing is a plain draggable that a level can watch through its position handler's targets.
/// </summary>
public class InputsHandler : BaseInputHandler
{
    public override void OnPress() => base.OnPress();

    public override void OnDragMove() => base.OnDragMove();

    public override void OnRelease() => base.OnRelease();
}
