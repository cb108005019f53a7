using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Engine.Tests.Scratch;

/// <summary>
/// A 4 × 2 unit surface at 10 cells per unit (40 × 20 cells of 0.1), a tool object the test moves, the
/// host's pointer held or not, and a reporter whose reports are kept.
/// </summary>
internal sealed class ScratchRig
{
    public const float Frame = 1f / 60f;

    public readonly GameHost Host = new();
    public readonly GameObject Tool;
    public readonly ScratchSurface Surface;
    public readonly ScratchProgress Progress;
    public readonly List<float> Reports = new();

    public ScratchRig(ScratchMode mode = ScratchMode.Erase, float radius = 0.5f, float cellsPerUnit = 10f)
    {
        Tool = Host.CreateObject("Sponge");
        var dirt = Host.CreateObject("Dirt");
        Surface = dirt.AddComponent(new ScratchSurface
        {
            Tool = Tool,
            Mode = mode,
            BrushRadius = radius,
            CellsPerUnit = cellsPerUnit,
            Size = new Vector2(4, 2),
        }) as ScratchSurface ?? throw new InvalidOperationException();
        Progress = dirt.AddComponent<ScratchProgress>();
        Progress.OnProgress += Reports.Add;
    }

    /// <summary>Puts the tool at (x, y) and runs a frame with the pointer held or not.</summary>
    public void Rub(float x, float y, bool held = true)
    {
        Tool.Transform.Position = new Vector3(x, y, 0);
        Host.Input.Feed(Vector2.Zero, held);
        Host.Step(Frame);
    }

    /// <summary>A frame with the pointer up.</summary>
    public void Step()
    {
        Host.Input.Feed(Vector2.Zero, false);
        Host.Step(Frame);
    }
}
