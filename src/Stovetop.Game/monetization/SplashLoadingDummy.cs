namespace Stovetop.Game.Monetization;

/// <summary>The plain loading continuation of the package's splash.</summary>
public sealed class SplashLoadingDummy : SplashLoading;
