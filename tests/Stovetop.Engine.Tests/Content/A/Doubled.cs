using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Content.A;

/// <summary>Shares its simple name with <see cref="B.Doubled"/>, so content naming it is ambiguous.</summary>
public sealed class Doubled : Component
{
}
