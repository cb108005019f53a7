using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The vanilla bottle collected: it and its shadow go, the bottle shows in its place.
/// </summary>
public class CollectedVanilla : TaskStep
{
    public GameObject? VanilaBottal;
    public GameObject? VanillaBottalShadow;

    public override void OnRelease()
    {
        base.OnRelease();
        Hide();
        HideObject(VanillaBottalShadow);
        Show(VanilaBottal);
        Lock();
    }
}
