using System.Numerics;
using Stovetop.Engine.UI;

namespace Stovetop.Engine.Rendering;

/// <summary>A UI element placed for this frame: its local space to window pixels, its group alpha, whether it may take the pointer, its clip.</summary>
internal readonly record struct UiNode(Graphic Graphic, Matrix3x2 ToScreen, float Alpha, bool Blocks, bool Clipped, ScreenRect Clip);
