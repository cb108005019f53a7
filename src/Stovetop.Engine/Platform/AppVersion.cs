using System.Reflection;

namespace Stovetop.Engine.Platform;

/// <summary>Reads the version the build stamped into an assembly.</summary>
public static class AppVersion
{
    /// <summary>
    /// The informational version of <paramref name="assembly"/> without the build's "+commit" suffix
    /// (the player sees "1.2.0", not a hash), falling back to the assembly version.
    /// </summary>
    public static string Of(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        string? info = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(info))
        {
            int plus = info.IndexOf('+');
            return plus > 0 ? info[..plus] : info;
        }
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }

    /// <summary>The version of the running program (the entry assembly), or of the engine when there is none.</summary>
    public static string OfProgram() => Of(Assembly.GetEntryAssembly() ?? typeof(AppVersion).Assembly);
}
