namespace Stovetop.Game.Tests.Monetization.Fakes;

/// <summary>Tests that touch the package's process-wide state; they never run beside each other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PackageStaticsCollection
{
    public const string Name = "Package statics";
}
