namespace Stovetop.Game.Interaction;

/// <summary>The four moments every step object reacts to: it starts, and the pointer presses, drags and releases it.</summary>
public interface IinputHandler
{
    void OnBegin();

    void OnPress();

    void OnDragMove();

    void OnRelease();
}
