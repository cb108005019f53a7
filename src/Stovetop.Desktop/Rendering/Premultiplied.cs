using EColor = Stovetop.Engine.Core.Color;
using RColor = Raylib_cs.Color;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Every texture holds premultiplied alpha and the frame blends with premultiplied alpha, so every tint
/// and shape colour goes through here on its way to raylib.
/// </summary>
internal static class Premultiplied
{
    public static RColor From(EColor c, float alphaScale = 1f)
    {
        var a = Math.Clamp(c.A * alphaScale, 0f, 1f);
        return new RColor(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    public static RColor Rgba(byte r, byte g, byte b, float alpha = 1f)
    {
        var a = Math.Clamp(alpha, 0f, 1f);
        return new RColor(Byte(r / 255f * a), Byte(g / 255f * a), Byte(b / 255f * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
