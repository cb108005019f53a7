namespace Stovetop.Game.Monetization;

/// <summary>
/// The loading continuation of the package's demo scene. It also registers a few example remote
/// values, so a fresh remote-config project shows one of each kind. The desktop window paces its own
/// frames, so there is no frame-rate setting to make here.
/// </summary>
public sealed class DemoLoading : SplashLoading
{
    protected override void Awake()
    {
        FirebaseRemote.AddOrUpdateValue("floatvalue", 0.99);
        FirebaseRemote.AddOrUpdateValue("intvalue", 25);
        FirebaseRemote.AddOrUpdateValue("booleanvalue", true);
        FirebaseRemote.AddOrUpdateValue("stringvalue", "string value specidied");
    }
}
