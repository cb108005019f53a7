using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.UI;

/// <summary>
/// A text label laid out in its rectangle. Sizes are reference pixels (scaled with the canvas); the
/// outline is the stroke the art direction puts round white text on colour.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>What the label says.</summary>
    public string Value = "";

    public float FontSize = 48f;

    public bool Bold;

    public TextAlignment Alignment = TextAlignment.MiddleCenter;

    public Color OutlineColor = Color.FromHex("#5b3a29");

    /// <summary>Outline stroke width in reference pixels; 0 for none.</summary>
    public float OutlineWidth;

    /// <summary>Break lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap = true;

    public float LineSpacing = 1f;

    protected internal override void Draw(DrawList list)
    {
        var color = DrawColor;
        if (string.IsNullOrEmpty(Value) || color.A <= 0) return;
        var r = Rect;
        var m = list.ToScreen;
        var tl = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var tr = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var bl = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var width = Vector2.Distance(tl, tr);
        var height = Vector2.Distance(tl, bl);
        // Pixels per reference pixel down the box: what the font size scales by.
        var scale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (scale <= 0) return;
        var rotation = MathF.Atan2(tr.Y - tl.Y, tr.X - tl.X) * (180f / MathF.PI);
        // The label's own alpha (fades) takes the outline with it; the canvas group's alpha is the list's tint.
        var tint = list.Tint;
        var outline = new Color(OutlineColor.R, OutlineColor.G, OutlineColor.B, OutlineColor.A * color.A * tint.A);
        list.AddText(new TextRun(Value, tl, new Vector2(width, height), rotation, FontSize * scale, Bold, Alignment,
            new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A), outline,
            MathF.Max(0, OutlineWidth) * scale, Wrap, LineSpacing));
    }
}
