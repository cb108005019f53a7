using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// How a line renderer paints its strip: a texture, its scale and a scrolling offset (the arrow lines
/// move their pattern along by changing <see cref="MainTextureOffset"/> every frame). A copy of an
/// object gets its own material, so scrolling one line never moves another.
/// </summary>
[Serializable]
public sealed class Material
{
    public Sprite? MainTexture;

    /// <summary>Added to the texture coordinates, in repeats of the texture (1 = one whole image).</summary>
    public Vector2 MainTextureOffset;

    /// <summary>Multiplies the texture coordinates before the offset.</summary>
    public Vector2 MainTextureScale = Vector2.One;

    public Color Color = Color.White;
}
