using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Input;

/// <summary>Writes the pointer events an object gets to a shared journal as "name.Down", "name.Drag", "name.Up".</summary>
public sealed class PointerLog : Component
{
    public List<string> Journal = new();

    public override void OnPointerDown() => Journal.Add(GameObject.Name + ".Down");

    public override void OnPointerDrag() => Journal.Add(GameObject.Name + ".Drag");

    public override void OnPointerUp() => Journal.Add(GameObject.Name + ".Up");

    public static PointerLog On(GameObject obj, List<string> journal)
    {
        var log = obj.AddComponent<PointerLog>();
        log.Journal = journal;
        return log;
    }
}
