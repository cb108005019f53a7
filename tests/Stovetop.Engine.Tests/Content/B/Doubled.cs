using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Content.B;

/// <summary>Shares its simple name with <see cref="A.Doubled"/>.</summary>
public sealed class Doubled : Component
{
}
