using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A label to draw. Its layout box has its top-left corner at <see cref="Origin"/> (window pixels), is
/// <see cref="Size"/> big and is turned <see cref="Rotation"/> degrees clockwise on screen about
/// <see cref="Origin"/>. Lines are broken at spaces to fit the box width when <see cref="Wrap"/> is set
/// (words longer than the box overflow), '\n' always breaks; the block of lines is placed in the box by
/// <see cref="Alignment"/> and may overflow it. Sizes are window pixels: <see cref="FontSize"/> is the
/// em height, a line advances <see cref="FontSize"/> × <see cref="LineSpacing"/>. The game's one font
/// family is used, its bold face when <see cref="Bold"/>. With <see cref="OutlineWidth"/> above 0 the
/// glyphs get a stroke of that width in <see cref="OutlineColor"/> under the fill.
/// </summary>
public readonly record struct TextRun(
    string Text,
    Vector2 Origin,
    Vector2 Size,
    float Rotation,
    float FontSize,
    bool Bold,
    TextAlignment Alignment,
    Color Color,
    Color OutlineColor,
    float OutlineWidth,
    bool Wrap,
    float LineSpacing);
