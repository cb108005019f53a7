using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Stovetop.Engine.Rendering;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Sprite masks as coverage layers: before the frame's items are drawn, each mask group that some item
/// uses is drawn into its own window-sized layer (the union of its masks, with each mask's alpha cutoff
/// as an anti-aliased edge). Masked items are then drawn with a shader that multiplies them by the layer
/// under each pixel, or by its complement for "visible outside". Unlike a stencil this keeps soft edges.
/// A layer is drawn again only when its masks move, change picture or cutoff, and then only over the
/// rectangle they cover now and covered before; a still mask costs nothing after its first frame.
/// A group of one rectangular mask (a stage wipe, a cup's rim) needs no layer at all: its items are drawn
/// with a shader that finds the mask's texel under each pixel itself, so a mask that moves every frame
/// costs nothing beyond the items it cuts.
/// </summary>
internal sealed class MaskLayers : IDisposable
{
    private const string CoverageShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        out vec4 finalColor;
        void main()
        {
            float a = texture(texture0, fragTexCoord).a;
            float edge = max(fwidth(a), 0.002);
            float c = clamp((a - cutoff) / edge + 0.5, 0.0, 1.0);
            finalColor = vec4(c);
        }
        """;

    private const string MaskedShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskLayer;
        uniform vec2 layerSize;
        uniform float outside;
        out vec4 finalColor;
        void main()
        {
            float m = texture(maskLayer, gl_FragCoord.xy / layerSize).r;
            if (outside > 0.5) m = 1.0 - m;
            finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse * m;
        }
        """;

    private const string DirectShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskPicture;
        uniform vec3 maskS;
        uniform vec3 maskT;
        uniform vec2 uvOrigin;
        uniform vec2 uvS;
        uniform vec2 uvT;
        uniform float cutoff;
        uniform float outside;
        out vec4 finalColor;
        void main()
        {
            // Where this pixel lies across the mask's rectangle (0..1 each way), then which texel that is.
            vec3 p = vec3(gl_FragCoord.xy, 1.0);
            vec2 st = vec2(dot(maskS, p), dot(maskT, p));
            float a = texture(maskPicture, uvOrigin + st.x * uvS + st.y * uvT).a;
            float edge = max(fwidth(a), 0.002);
            float c = clamp((a - cutoff) / edge + 0.5, 0.0, 1.0);
            if (st.x < 0.0 || st.x > 1.0 || st.y < 0.0 || st.y > 1.0) c = 0.0;
            if (outside > 0.5) c = 1.0 - c;
            finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse * c;
        }
        """;

    private readonly Shader _coverage;
    private readonly Shader _masked;
    private readonly Shader _direct;
    private readonly int _cutoffLoc, _layerLoc, _sizeLoc, _outsideLoc;
    private readonly int _dPictureLoc, _dSLoc, _dTLoc, _dOriginLoc, _dUvSLoc, _dUvTLoc, _dCutoffLoc, _dOutsideLoc;
    private readonly List<Layer> _layers = new();
    private readonly Dictionary<int, int> _layerOfGroup = new();
    private readonly Dictionary<int, Direct> _directOfGroup = new();
    private Shader _activeShader;
    private int _activeLoc;
    private readonly List<float> _signature = new();
    private Vector2 _size;
    private Texture2D _active;

    public MaskLayers()
    {
        _coverage = Raylib.LoadShaderFromMemory(null, CoverageShader);
        _masked = Raylib.LoadShaderFromMemory(null, MaskedShader);
        _cutoffLoc = Raylib.GetShaderLocation(_coverage, "cutoff");
        _layerLoc = Raylib.GetShaderLocation(_masked, "maskLayer");
        _sizeLoc = Raylib.GetShaderLocation(_masked, "layerSize");
        _outsideLoc = Raylib.GetShaderLocation(_masked, "outside");
        _direct = Raylib.LoadShaderFromMemory(null, DirectShader);
        _dPictureLoc = Raylib.GetShaderLocation(_direct, "maskPicture");
        _dSLoc = Raylib.GetShaderLocation(_direct, "maskS");
        _dTLoc = Raylib.GetShaderLocation(_direct, "maskT");
        _dOriginLoc = Raylib.GetShaderLocation(_direct, "uvOrigin");
        _dUvSLoc = Raylib.GetShaderLocation(_direct, "uvS");
        _dUvTLoc = Raylib.GetShaderLocation(_direct, "uvT");
        _dCutoffLoc = Raylib.GetShaderLocation(_direct, "cutoff");
        _dOutsideLoc = Raylib.GetShaderLocation(_direct, "outside");
    }

    /// <summary>
    /// A mask's picture is only its outline, sampled with a smoothed cutoff, and stays smooth magnified; the
    /// largest side it is made at is capped here, so a wipe growing to several times the view never makes
    /// (and uploads) pictures of tens of megabytes.
    /// </summary>
    public const int MaxSide = 1024;

    public static float Density(Sprite sprite, float rasterPixelsPerUnit) =>
        MathF.Min(rasterPixelsPerUnit, MaxSide / MathF.Max(0.01f, MathF.Max(sprite.Width, sprite.Height)));

    public bool Available => Raylib.IsShaderValid(_coverage) && Raylib.IsShaderValid(_masked) && Raylib.IsShaderValid(_direct);

    /// <summary>Draws the layer of every mask group the frame's items use. Call before the frame's main pass.</summary>
    public void Prepare(DrawList list, SpriteTextures sprites, float density)
    {
        _layerOfGroup.Clear();
        _directOfGroup.Clear();
        if (!Available || list.MaskGroups.Count == 0) return;
        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != _size) Resize(size);
        var used = 0;
        foreach (var item in list.Items)
        {
            if (item.Mask == SpriteMaskInteraction.None || item.MaskGroup < 0) continue;
            if (_layerOfGroup.ContainsKey(item.MaskGroup) || _directOfGroup.ContainsKey(item.MaskGroup)) continue;
            var group = list.MaskGroups[item.MaskGroup];
            if (group.Count == 1 && DirectOf(list, list.Masks[list.MaskMembers[group.Start]], sprites, density) is { } direct)
            {
                _directOfGroup[item.MaskGroup] = direct;
                continue;
            }
            if (used == _layers.Count) _layers.Add(new Layer(Raylib.LoadRenderTexture((int)_size.X, (int)_size.Y)));
            _layerOfGroup[item.MaskGroup] = used;
            Update(list, group, _layers[used], sprites, density);
            used++;
        }
    }

    /// <summary>
    /// The direct cut of a mask drawn as one rectangle (any rotation, scale or mirroring): the map from
    /// framebuffer pixels to the rectangle's own 0..1 across, and the rectangle's texture coordinates.
    /// Null for any other shape, which takes a layer.
    /// </summary>
    private Direct? DirectOf(DrawList list, in MaskShape mask, SpriteTextures sprites, float density)
    {
        if (mask.VertexCount != 6) return null;
        var v = list.Vertices.Slice(mask.VertexStart, 6);
        // Two triangles a-b-c and a-c-d, as every sprite is drawn.
        if (v[3] != v[0] || v[4] != v[2]) return null;
        var height = _size.Y;
        Vector2 Frame(Vector2 p) => new(p.X * density, height - p.Y * density);
        Vector2 a = Frame(v[0].Position), b = Frame(v[1].Position), c = Frame(v[2].Position), d = Frame(v[5].Position);
        // A parallelogram (its diagonals halve each other) is an affine image of the picture.
        if (Vector2.Distance(a + c, b + d) > 0.5f) return null;
        Vector2 e1 = b - a, e2 = d - a;
        var det = e1.X * e2.Y - e1.Y * e2.X;
        if (MathF.Abs(det) < 1e-3f) return null;
        var s = new Vector3(e2.Y / det, -e2.X / det, -(e2.Y * a.X - e2.X * a.Y) / det);
        var t = new Vector3(-e1.Y / det, e1.X / det, -(-e1.Y * a.X + e1.X * a.Y) / det);
        var texture = sprites.For(mask.Sprite, Density(mask.Sprite, mask.PixelsPerUnit * density));
        Vector2 ua = v[0].Uv, ub = v[1].Uv, ud = v[5].Uv;
        var bounds = ScreenRect.Around(v[0].Position, v[1].Position, v[2].Position, v[5].Position);
        return new Direct(texture, s, t, ua, ub - ua, ud - ua, Math.Clamp(mask.AlphaCutoff, 0f, 0.999f), bounds);
    }

    /// <summary>
    /// Draws one see-through pixel through each shader, into a layer and onto the screen, so that a software
    /// renderer compiles them (tens of milliseconds each) early, not in the middle of the first stage wipe.
    /// Call after the frame's items, blending premultiplied; leaves that blending on.
    /// </summary>
    public void WarmUp(Texture2D sprite)
    {
        if (!Available) return;
        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != _size) Resize(size);
        if (_layers.Count == 0) _layers.Add(new Layer(Raylib.LoadRenderTexture((int)_size.X, (int)_size.Y)));
        var layer = _layers[0];
        var nothing = new Color(0, 0, 0, 0);
        Raylib.BeginTextureMode(layer.Target);
        Raylib.BeginBlendMode(BlendMode.AddColors);
        Raylib.BeginShaderMode(_coverage);
        Quad.Draw(sprite, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, nothing);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        layer.Fresh = true; // whatever it holds now, its first real use clears it whole
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Begin(layer, outside: true);
        Quad.Draw(sprite, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, nothing);
        Rlgl.DrawRenderBatchActive();
        End();
        Begin(new Direct(sprite, Vector3.Zero, Vector3.Zero, Vector2.Zero, Vector2.UnitX, Vector2.UnitY, 0.5f), outside: true);
        Quad.Draw(sprite, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, nothing);
        Rlgl.DrawRenderBatchActive();
        End();
    }

    /// <summary>
    /// The window rectangle outside which nothing of an item shown only inside <paramref name="group"/> can
    /// appear (null when it is not known): the renderer cuts such items to it, so a small wipe's shader
    /// does not run over the whole view.
    /// </summary>
    public ScreenRect? InsideBounds(int group) => _directOfGroup.TryGetValue(group, out var direct) ? direct.Bounds : null;

    /// <summary>Starts drawing items cut by <paramref name="group"/>; false when there is no layer (nothing to cut with).</summary>
    public bool Begin(int group, bool outside)
    {
        if (_directOfGroup.TryGetValue(group, out var direct))
        {
            Begin(direct, outside);
            return true;
        }
        if (!_layerOfGroup.TryGetValue(group, out var index)) return false;
        Begin(_layers[index], outside);
        return true;
    }

    private void Begin(Layer layer, bool outside)
    {
        // Uniforms apply to the whole pending batch: what was queued under other settings goes first.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(_masked);
        (_activeShader, _activeLoc, _active) = (_masked, _layerLoc, layer.Target.Texture);
        Raylib.SetShaderValue(_masked, _sizeLoc, _size, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_masked, _outsideLoc, outside ? 1f : 0f, ShaderUniformDataType.Float);
        Rebind();
    }

    private void Begin(Direct direct, bool outside)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(_direct);
        (_activeShader, _activeLoc, _active) = (_direct, _dPictureLoc, direct.Picture);
        Raylib.SetShaderValue(_direct, _dSLoc, direct.S, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_direct, _dTLoc, direct.T, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_direct, _dOriginLoc, direct.UvOrigin, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_direct, _dUvSLoc, direct.UvS, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_direct, _dUvTLoc, direct.UvT, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_direct, _dCutoffLoc, direct.Cutoff, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_direct, _dOutsideLoc, outside ? 1f : 0f, ShaderUniformDataType.Float);
        Rebind();
    }

    /// <summary>
    /// Registers the layer (or the mask's picture) as the shader's second texture again. Raylib forgets
    /// extra textures after every batch flush, so this runs before each chunk of masked vertices.
    /// </summary>
    public void Rebind() => Raylib.SetShaderValueTexture(_activeShader, _activeLoc, _active);

    public void End()
    {
        Raylib.EndShaderMode();
        _active = default;
    }

    /// <summary>Redraws <paramref name="layer"/> with <paramref name="group"/> unless it already shows exactly that.</summary>
    private void Update(DrawList list, MaskGroup group, Layer layer, SpriteTextures sprites, float density)
    {
        _signature.Clear();
        var vertices = list.Vertices;
        var bounds = PixelBox.Empty;
        for (var i = 0; i < group.Count; i++)
        {
            var mask = list.Masks[list.MaskMembers[group.Start + i]];
            _signature.Add(sprites.For(mask.Sprite, Density(mask.Sprite, mask.PixelsPerUnit * density)).Id);
            _signature.Add(mask.AlphaCutoff);
            foreach (var v in vertices.Slice(mask.VertexStart, mask.VertexCount))
            {
                _signature.Add(v.Position.X);
                _signature.Add(v.Position.Y);
                bounds = bounds.Include(v.Position * density);
            }
        }
        if (!layer.Fresh && CollectionsMarshal.AsSpan(_signature).SequenceEqual(CollectionsMarshal.AsSpan(layer.Signature))) return;
        bounds = bounds.Grow(2).Clamp(_size);
        var region = layer.Fresh ? PixelBox.Whole(_size) : layer.Drawn.Union(bounds);
        if (!region.IsEmpty)
        {
            Hosting.FrameTrace.MaskRedraws++;
            Hosting.FrameTrace.MaskPixels += (long)(region.X1 - region.X0) * (region.Y1 - region.Y0);
            DrawGroup(list, group, layer, sprites, density, region);
        }
        layer.Fresh = false;
        layer.Drawn = bounds;
        layer.Signature.Clear();
        layer.Signature.AddRange(_signature);
    }

    private void DrawGroup(DrawList list, MaskGroup group, Layer layer, SpriteTextures sprites, float density, PixelBox region)
    {
        Raylib.BeginTextureMode(layer.Target);
        // Only the region that held the old masks or will hold the new ones needs clearing.
        Raylib.BeginScissorMode(region.X0, region.Y0, region.X1 - region.X0, region.Y1 - region.Y0);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Union: coverage adds up and saturates at 1.
        Raylib.BeginBlendMode(BlendMode.AddColors);
        Raylib.BeginShaderMode(_coverage);
        Rlgl.PushMatrix();
        Rlgl.Scalef(density, density, 1f); // the layer is in framebuffer pixels, the list in window pixels
        var vertices = list.Vertices;
        for (var i = 0; i < group.Count; i++)
        {
            var mask = list.Masks[list.MaskMembers[group.Start + i]];
            var texture = sprites.For(mask.Sprite, Density(mask.Sprite, mask.PixelsPerUnit * density));
            Raylib.SetShaderValue(_coverage, _cutoffLoc, Math.Clamp(mask.AlphaCutoff, 0f, 0.999f), ShaderUniformDataType.Float);
            MeshDraw.Triangles(texture, vertices.Slice(mask.VertexStart, mask.VertexCount));
            // The cutoff is a uniform: draw this mask before the next one changes it.
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.PopMatrix();
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
    }

    private void Resize(Vector2 size)
    {
        foreach (var layer in _layers) Raylib.UnloadRenderTexture(layer.Target);
        _layers.Clear();
        _size = size;
    }

    public void Dispose()
    {
        Resize(Vector2.Zero);
        Raylib.UnloadShader(_coverage);
        Raylib.UnloadShader(_masked);
        Raylib.UnloadShader(_direct);
    }

    private sealed record Direct(Texture2D Picture, Vector3 S, Vector3 T, Vector2 UvOrigin, Vector2 UvS, Vector2 UvT, float Cutoff,
        ScreenRect Bounds = default);

    private sealed class Layer(RenderTexture2D target)
    {
        public RenderTexture2D Target { get; } = target;

        /// <summary>Never drawn yet: its whole texture still has to be cleared once.</summary>
        public bool Fresh { get; set; } = true;

        /// <summary>What it shows: each mask's texture, cutoff and corners.</summary>
        public List<float> Signature { get; } = new();

        /// <summary>The framebuffer pixels its masks were last drawn over.</summary>
        public PixelBox Drawn { get; set; } = PixelBox.Empty;
    }
}
