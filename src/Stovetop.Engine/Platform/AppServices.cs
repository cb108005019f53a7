namespace Stovetop.Engine.Platform;

/// <summary>
/// The desktop application services. Web addresses go to <see cref="Opener"/>, the system's opener
/// by default; tests put a recorder there so that nothing opens.
/// </summary>
public sealed class AppServices : DesktopAppServicesBase
{
    public AppServices(ILog log, string? version = null, Action<Uri>? opener = null) : base(log, version)
    {
        Opener = opener ?? SystemUrlOpener.Open;
    }

    public Action<Uri> Opener { get; set; }

    protected override void Launch(Uri url) => Opener(url);
}
