using Stovetop.Engine.Animation;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A lobster in the tank: a tap sends the net for it (the net's animation runs while its bool is set);
/// half a second later it is in the net, and when the net is back it counts and the other lobsters can be
/// tapped again. While one net runs no other lobster takes a tap.
/// </summary>
public class CollectLobster : CollectStep
{
    public const float InNetAfter = 0.5f;
    public const float NetBackAfter = 1.3f;

    public string AnimName = "";
    public Animator? CollectEffect;
    public Animator? CharAnim;
    public SpriteRenderer? lobsterInNet;
    public SpriteRenderer? lobsterInWater;
    public CollectLobster?[]? collectLobsters;

    [NonSerialized] public bool isCollected;

    public override void OnPress()
    {
        base.OnPress();
        if (isCollected) return;
        Lock();
        isCollected = true;
        SwitchGroup(false);
        SetNet(true);
        Invoke(nameof(IntoTheNet), InNetAfter);
        Invoke(nameof(NetBack), NetBackAfter);
    }

    public void IntoTheNet()
    {
        SwitchOn(lobsterInNet);
        SwitchOff(lobsterInWater);
    }

    public void NetBack()
    {
        Report();
        SetNet(false);
        SwitchGroup(true);
    }

    /// <summary>Hook: the fisherman cheers once every lobster of the group is caught.</summary>
    public void ShowHappyChr()
    {
        if (All(collectLobsters, l => l.isCollected)) CharAnim?.SetBool("isHappy", true);
    }

    private void SetNet(bool on)
    {
        if (!string.IsNullOrEmpty(AnimName)) CollectEffect?.SetBool(AnimName, on);
    }

    private void SwitchGroup(bool on)
    {
        foreach (var lobster in collectLobsters ?? [])
            if (lobster?.boxCollider2D != null) lobster.boxCollider2D.Enabled = on;
    }
}
