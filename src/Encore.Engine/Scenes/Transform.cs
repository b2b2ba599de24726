namespace Encore.Engine.Scenes;

/// <summary>Where an entity stands: its place, turn and scale, in its parent's space and in the world's.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Set(ref localPosition, value);
    }

    /// <summary>Degrees about each axis, read back in [0, 360). A positive z turns anticlockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set => Set(ref localEulerAngles, Euler.Wrap(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Set(ref localScale, value);
    }

    /// <summary>The world position. It can't be set under a parent that is scaled to nothing.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.TryWorldToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    /// <summary>The turn in the world, in degrees about each axis.</summary>
    public Vector3 EulerAngles
    {
        get => Parent is null ? localEulerAngles
            : Parent.IsFlat ? Euler.Wrap(localEulerAngles + Parent.EulerAngles)
            : Euler.FromRotation(Rotation);
        set => LocalEulerAngles = Parent is null ? value
            : Parent.IsFlat ? value - Parent.EulerAngles
            : Euler.FromRotation(Quaternion.Inverse(Parent.Rotation) * Euler.ToRotation(value));
    }

    public Quaternion Rotation => (Parent?.Rotation ?? Quaternion.Identity) * Euler.ToRotation(localEulerAngles);

    /// <summary>The product of this scale and those of all ancestors.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(localScale);
                if (localEulerAngles != Vector3.Zero)
                    local *= Matrix4x4.CreateFromQuaternion(Euler.ToRotation(localEulerAngles));
                local.Translation = localPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>The mapping from the local plane to the world's, seen flat along z.</summary>
    public Matrix3x2 Flat
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private bool IsFlat => localEulerAngles is { X: 0, Y: 0 } && (Parent?.IsFlat ?? true);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local space; zero while the transform is scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 world) => TryWorldToLocal(world, out var local) ? local : Vector3.Zero;

    /// <summary>The point of the local plane that is drawn at a world point; false when the plane is seen edge on.</summary>
    public bool TryProject(Vector2 world, out Vector2 local)
    {
        var isVisible = Matrix3x2.Invert(Flat, out var inverse);
        local = isVisible ? Vector2.Transform(world, inverse) : Vector2.Zero;
        return isVisible;
    }

    private bool TryWorldToLocal(Vector3 world, out Vector3 local)
    {
        if (Matrix4x4.Invert(LocalToWorld, out var inverse))
        {
            local = Vector3.Transform(world, inverse);
            return true;
        }

        var isVisible = TryProject(world.XY(), out var flat);
        local = flat.WithZ(0);
        return isVisible;
    }

    private void Set(ref Vector3 field, Vector3 value)
    {
        if (field == value)
            return;
        field = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }
}
