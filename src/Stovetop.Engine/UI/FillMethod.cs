namespace Stovetop.Engine.UI;

/// <summary>
/// How a filled image grows. Its <see cref="Image.FillOrigin"/> is, for Horizontal: 0 left, 1 right;
/// for Vertical: 0 bottom, 1 top; for Radial360 (a wedge about the centre): 0 bottom, 1 right, 2 top, 3 left.
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
