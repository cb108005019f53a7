/*
 * Start hands the points' world positions to the line renderer once, and Update then slides the
 * arrow material's texture offset every frame, so points that move later do not bend the line.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Interaction;

/// <summary>A dotted arrow line through <see cref="points"/> whose pattern keeps running along it, pointing the way to a target.</summary>
public class ScrollArrowMaterial : Component
{
    public LineRenderer? lineRenderer;
    public float scrollSpeed = 2f;
    public GameObject?[]? points;
    [NonSerialized] public Material? arrowMaterial;
    [NonSerialized] public bool islineDraw;

    protected override void Start()
    {
        if (lineRenderer == null) return;
        arrowMaterial = lineRenderer.Material;
        var path = new List<Vector3>();
        if (points != null)
            foreach (var p in points)
                if (p != null) path.Add(p.Transform.Position);
        lineRenderer.SetPositions(path);
        islineDraw = true;
    }

    protected override void Update()
    {
        if (!islineDraw || arrowMaterial == null) return;
        // The offset is computed from the clock, not summed up: at speed 2, a time of 1.5 gives
        // -3.
        arrowMaterial.MainTextureOffset = new Vector2(-scrollSpeed * Host.Time.Time, 0f);
    }
}
