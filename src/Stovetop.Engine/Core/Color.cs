/*
 * Holds a colour as four floats and converts it to and from hex text, with blending and alpha
 * changes that return new values.
 */
using System.Globalization;

namespace Stovetop.Engine.Core;

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and 1.5 goes past b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa" (the leading # is optional).</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var s = text.Trim();
        if (s.StartsWith('#')) s = s[1..];
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits are shifted up and given full alpha, so ff8800 becomes ff8800ff and both
        // lengths share the unpacking below.
        if (s.Length == 6) v = (v << 8) | 0xff;
        color = new Color(((v >> 24) & 0xff) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }

    public static Color FromHex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"'{text}' is not a colour like #rrggbb or #rrggbbaa");

    /// <summary>
    /// Writes all eight digits, alpha included. Channels outside 0..1 are clamped first, so each
    /// fits in two digits.
    /// </summary>
    public string ToHex()
    {
        static int Byte(float f) => (int)MathF.Round(Math.Clamp(f, 0f, 1f) * 255f);
        return $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";
    }
}
