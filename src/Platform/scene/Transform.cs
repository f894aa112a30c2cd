using System.Numerics;

namespace Grelvin.Platform.Scenes;

/// <summary>Position, scale and rotation about z of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition;
    public Vector3 localScale = Vector3.One;
    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float localRotationZ;

    /// <summary>The window edges the object keeps to (see <see cref="WindowEdges"/>); zero keeps it in the 16:9 view.
    /// In a window of another shape it moves, with its children, by the window's margin past the view on those sides,
    /// so it stands as far from the window's corner as it stands from the view's in a 16:9 window. Drawing and the
    /// hit test both read the moved place.</summary>
    public Vector2 anchor;

    /// <summary>Whether this object or one it stands in keeps to the window's edges, so it is drawn in the bars too.</summary>
    public bool KeepsToWindow
    {
        get
        {
            for (var t = this; t != null; t = t.Parent)
            {
                if (t.anchor != Vector2.Zero) return true;
            }
            return false;
        }
    }

    public Vector3 Position
    {
        get => (Parent == null ? localPosition : Parent.TransformPoint(localPosition)) + WindowShift;
        set
        {
            var unshifted = value - WindowShift;
            localPosition = Parent == null ? unshifted : Parent.InverseTransformPoint(unshifted);
        }
    }

    public float RotationZ
    {
        get => Parent == null ? localRotationZ : Parent.RotationZ + localRotationZ;
        // Angles are not wrapped: under a parent at 30, setting 90 stores 60.
        set => localRotationZ = Parent == null ? value : value - Parent.RotationZ;
    }

    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Up => Rotate(Vector3.UnitY, RotationZ);
    public Vector3 Right => Rotate(Vector3.UnitX, RotationZ);

    /// <summary>A point given in this transform's local space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = localPosition + Rotate(localScale * local, localRotationZ);
        return (Parent == null ? inParent : Parent.TransformPoint(inParent)) + WindowShift;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var unshifted = world - WindowShift;
        var inParent = Parent == null ? unshifted : Parent.InverseTransformPoint(unshifted);
        var unrotated = Rotate(inParent - localPosition, -localRotationZ);
        return new Vector3(Divide(unrotated.X, localScale.X), Divide(unrotated.Y, localScale.Y), Divide(unrotated.Z, localScale.Z));
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 delta) => Position += Rotate(delta, RotationZ);

    public void TranslateWorld(Vector3 delta) => Position += delta;

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // World values must be read before Parent changes, as both getters go through it. Scale is
        // not compensated, so world size can still change.
        var world = Position;
        var rotation = RotationZ;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorld)
        {
            Position = world;
            RotationZ = rotation;
        }
    }

    /// <summary>How far, in world units, the window's shape moves this object; nothing outside a scene.</summary>
    private Vector3 WindowShift
    {
        get
        {
            if (anchor == Vector2.Zero || SceneObject.Scene is not { } scene) return Vector3.Zero;
            return new Vector3(anchor * scene.Engine.Camera.Margin, 0f);
        }
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    public static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f) return v;
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, v.Z);
    }

    /// <summary>
    /// A zero scale has no inverse; returning 0 keeps infinity and NaN out of local positions.
    /// </summary>
    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;
}
