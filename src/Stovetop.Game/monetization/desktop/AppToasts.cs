using Stovetop.Engine.Platform;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>The package's toasts shown by the application's own toast queue.</summary>
public sealed class AppToasts : IToastService
{
    private readonly IAppServices _app;

    public AppToasts(IAppServices app) => _app = app;

    public void Show(string message, bool isLong) => _app.ShowToast(message, isLong);
}
