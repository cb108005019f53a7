namespace Stovetop.Game.Monetization.Sdk;

/// <summary>A banner size in the network's density-independent units.</summary>
public readonly record struct AdmobAdSize(int Width, int Height);
