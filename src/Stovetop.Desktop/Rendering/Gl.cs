using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// The few GL calls raylib has no word for: a texture's storage made without pixels, and rows of one of its
/// levels sent on their own. Called between raylib's draws on the same context; the texture unit and the
/// binding are left as raylib expects them (unit 0, nothing bound).
/// </summary>
internal static unsafe partial class Gl
{
    private const int Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401, Unit0 = 0x84C0;
    private const int BaseLevel = 0x813C, MaxLevel = 0x813D, UnpackAlignment = 0x0CF5;

    /// <summary>An RGBA texture with room for <paramref name="levels"/> levels, their pixels to come.</summary>
    public static Raylib_cs.Texture2D AllocateTexture(int width, int height, int levels)
    {
        uint id;
        GenTextures(1, &id);
        Bind(id);
        // All levels in one block at once: levels defined one by one are gathered into one block (a copy of
        // every level) when the texture is first drawn, which on a software renderer is a frame's hitch.
        TexStorage2D(Texture2D, levels, Rgba8, width, height);
        TexParameteri(Texture2D, BaseLevel, 0);
        TexParameteri(Texture2D, MaxLevel, levels - 1);
        Bind(0);
        return new Raylib_cs.Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Binds <paramref name="id"/> on texture unit 0 (0 unbinds).</summary>
    public static void Bind(uint id)
    {
        ActiveTexture(Unit0);
        BindTexture(Texture2D, id);
    }

    /// <summary>Rows <paramref name="y"/>.. of <paramref name="level"/> of the bound texture, whole width, tightly packed.</summary>
    public static void SendRows(int level, int y, int width, int rows, byte* pixels)
    {
        PixelStorei(UnpackAlignment, 1);
        TexSubImage2D(Texture2D, level, 0, y, width, rows, Rgba, UnsignedByte, pixels);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGenTextures")]
    private static partial void GenTextures(int n, uint* textures);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glActiveTexture")]
    private static partial void ActiveTexture(int unit);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexStorage2D")]
    private static partial void TexStorage2D(int target, int levels, int internalFormat, int width, int height);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexSubImage2D")]
    private static partial void TexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void TexParameteri(int target, int name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glPixelStorei")]
    private static partial void PixelStorei(int name, int value);
}
