using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Each scene that can be opened first brings its own UI event system; the one kept from an earlier
/// scene wins, so exactly one routes UI input whatever order the scenes are loaded in.
/// </summary>
public sealed class EventSystemEnabler : Component
{
    public Component? m_EventSystem;
    public Component? m_InputModule;

    protected override void OnEnable()
    {
        if (m_EventSystem == null) return;
        var mine = !AnotherIsCurrent(m_EventSystem);
        m_EventSystem.Enabled = mine;
        if (m_InputModule != null) m_InputModule.Enabled = mine;
    }

    private bool AnotherIsCurrent(Component own)
    {
        foreach (var obj in Host.AllObjects(includeInactive: false))
        {
            if (obj == own.GameObject) continue;
            foreach (var c in obj.Components)
                if (c.GetType() == own.GetType() && c.IsActiveAndEnabled) return true;
        }
        return false;
    }
}
