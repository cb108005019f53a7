using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// The mother and baby of the cold-house scenes: once the fireplace or the sink is done they sigh with
/// relief instead of crying and shivering. Nothing writes those keys yet, so they start as the scene has them.
/// </summary>
public class CharacterHandler : Component
{
    public const string FirePlaceKey = "FirePlace_Comp";
    public const string SinkKey = "SinkComp";

    public Animator? Woman;
    public Animator? Baby;
    public AudioChannel? SighSound;
    public AudioChannel? FreezeSound;
    public AudioChannel? CrySound;

    protected override void Start()
    {
        var prefs = Host.Prefs;
        if (prefs.GetInt(FirePlaceKey) != 1 && prefs.GetInt(SinkKey) != 1) return;
        CrySound?.Stop();
        FreezeSound?.Stop();
        SighSound?.Play();
        Woman?.SetBool("Sigh", true);
        Baby?.SetBool("Sigh", true);
    }
}
