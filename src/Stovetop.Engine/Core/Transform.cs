using System.Numerics;

namespace Stovetop.Engine.Core;

/// <summary>
/// Position, rotation about the screen axis (degrees, counter-clockwise), and scale of an object,
/// and its place in the hierarchy. World values are derived from the parent chain through a cached
/// world matrix; changing a local value marks this transform and its descendants dirty.
/// </summary>
public class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>Its object's <see cref="Core.GameObject.IsDestroyed"/>, kept here for checks that only hold the transform.</summary>
    internal bool ObjectDestroyed;

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Transform> Children => _children;

    public Transform GetChild(int index) => _children[index];

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? GameObject.RootIndex;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Local rotation in degrees about the axis facing the viewer.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    /// <summary>Local rotation normalised to [0, 360), as an editor would show it.</summary>
    public float LocalEulerZ => NormalizeDegrees(_localRotation);

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (_parent == null) { LocalPosition = value; return; }
            LocalPosition = _parent.InverseTransformPoint(value);
        }
    }

    /// <summary>World rotation in degrees (the sum of the chain's local rotations).</summary>
    public float Rotation
    {
        get => _parent == null ? _localRotation : _parent.Rotation + _localRotation;
        set => LocalRotation = _parent == null ? value : value - _parent.Rotation;
    }

    public float EulerZ => NormalizeDegrees(Rotation);

    /// <summary>The product of the chain's scales (exact when no parent is both rotated and non-uniformly scaled).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _parent.LossyScale * _localScale;

    /// <summary>Scale, then rotation about z, then translation.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Written out rather than as the product of three matrices: the same numbers (the product only
            // adds zeros), without two full 4×4 multiplications per transform per frame of drawing.
            var r = Matrix4x4.CreateRotationZ(_localRotation * (MathF.PI / 180f));
            float c = r.M11, sn = r.M12;
            var s = _localScale;
            var p = _localPosition;
            return new Matrix4x4(
                s.X * c, s.X * sn, 0, 0,
                -(s.Y * sn), s.Y * c, 0, 0,
                0, 0, s.Z, 0,
                p.X, p.Y, p.Z, 1);
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                _world = _parent == null ? LocalMatrix : LocalMatrix * _parent.LocalToWorld;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>The x-y part of <see cref="LocalToWorld"/>, read in place (hit tests ask for it per collider).</summary>
    internal Matrix3x2 WorldAffine
    {
        get
        {
            if (_worldDirty) _ = LocalToWorld;
            return new Matrix3x2(_world.M11, _world.M12, _world.M21, _world.M22, _world.M41, _world.M42);
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>The world direction of this transform's local x axis.</summary>
    public Vector3 Right
    {
        get { var r = Rotation * (MathF.PI / 180f); return new Vector3(MathF.Cos(r), MathF.Sin(r), 0); }
    }

    public Vector3 Up
    {
        get { var r = Rotation * (MathF.PI / 180f); return new Vector3(-MathF.Sin(r), MathF.Cos(r), 0); }
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the root of its scene).
    /// With <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant");
        var wasActive = GameObject.ActiveInHierarchy;
        Vector3 pos = Position, scale = LossyScale;
        var rot = Rotation;
        AttachTo(parent);
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        GameObject.OnParentChanged(wasActive);
    }

    /// <summary>Finds a descendant by a slash-separated path of names; ".." steps to the parent.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".") continue;
            if (part == "..")
            {
                current = current._parent;
                if (current == null) return null;
                continue;
            }
            Transform? next = null;
            foreach (var child in current._children)
                if (child.GameObject.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The slash-separated path of names from the root to this transform.</summary>
    public string Path => _parent == null ? GameObject.Name : _parent.Path + "/" + GameObject.Name;

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p._parent)
            if (p == other) return true;
        return false;
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    /// <summary>Copies local placement (and, in subclasses, layout) from another transform.</summary>
    public virtual void CopyLocalFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkDirty();
    }

    internal void AttachTo(Transform? parent)
    {
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        MarkDirty();
    }

    // Setters run every frame for every moving object, and the transform is usually dirty already (nothing
    // reads the world matrix between two moves), so the check stays inline and only the walk is a call.
    internal void MarkDirty()
    {
        if (!_worldDirty) MarkDirtyWalk();
    }

    private void MarkDirtyWalk()
    {
        _worldDirty = true;
        // A dirty transform's descendants are always dirty too, so the walk stops at the first dirty one.
        var children = _children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child._worldDirty) child.MarkDirtyWalk();
        }
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public static float NormalizeDegrees(float deg)
    {
        var d = deg % 360f;
        return d < 0 ? d + 360f : d;
    }
}
