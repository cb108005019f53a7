namespace Stovetop.Engine.Platform;

/// <summary>
/// Decides which addresses the game may hand to the system's opener. Only absolute http and https
/// addresses with a host pass: the opener would as happily open a local file, run a script or start
/// another program's handler, and a remote config file can put anything into a link.
/// </summary>
internal static class WebUrl
{
    public const int MaxLength = 8192;

    /// <summary>The address to open, normalised and escaped, or null with the reason it was refused.</summary>
    public static Uri? Check(string? url, out string refusal)
    {
        refusal = "";
        if (string.IsNullOrEmpty(url)) { refusal = "empty address"; return null; }
        if (url.Length > MaxLength) { refusal = "address too long"; return null; }
        foreach (char c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c)) { refusal = "address contains spaces or control characters"; return null; }
        }
        if (!url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            && !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            refusal = "not an http or https address";
            return null;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host))
        {
            refusal = "not a well-formed http or https address";
            return null;
        }
        return uri;
    }
}
