/*
 * Forwards reads and writes to the delegates of its entry, passing the bound component. An entry
 * may lack some delegates and the component may be destroyed while the binding is still cached, so
 * each call checks both first.
 */
using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>A colour, fill or sprite on a drawable component, through an entry of <see cref="AnimationBinders"/>.</summary>
internal sealed class ComponentBinding(GameObject target, Component component, AnimationBinders.Entry entry) : PropertyBinding(target)
{
    public override Vector4 Read() => entry.Read != null && !component.IsDestroyed ? entry.Read(component) : default;

    protected override void WriteAll(Vector4 value)
    {
        // Otherwise the write is dropped silently, and reads give zeros or null.
        if (entry.Write != null && !component.IsDestroyed) entry.Write(component, value);
    }

    public override object? ReadObject() => entry.ReadObject != null && !component.IsDestroyed ? entry.ReadObject(component) : null;

    public override void WriteObject(object? value)
    {
        if (entry.WriteObject != null && !component.IsDestroyed) entry.WriteObject(component, value);
    }
}
