namespace Moravoke.Engine;

public sealed partial class Node
{
    private Vector3 localScale = Vector3.One;
    private Vector3 localEuler;
    private float depth;
    private Matrix4x4 world;
    private bool worldStale = true;

    /// <summary>Of the pivot, from the parent's pivot. Smaller z draws in front.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    /// <summary>
    /// A further scale about the middle of the rectangle, wherever the pivot is: for feedback that must not disturb other motion.
    /// </summary>
    public float Swell
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = 1;

    /// <summary>In degrees. A half turn about y faces the other way, mirroring the children and negating their depth.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = value;
            InvalidateWorld();
        }
    }

    /// <summary>The local turn in the plane, in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    /// <summary>In the world. Under a parent of scale 0 no place can be reached, and setting it does nothing.</summary>
    public Vector3 Position
    {
        get => Swell == 1 ? World.Translation : Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    /// <summary>The rotation in the world, each angle from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Vectors.ToEuler(Rotation);
        set => Rotation = Vectors.FromEuler(value);
    }

    public Vector3 LossyScale => localScale * (Parent?.LossyScale ?? Vector3.One);

    /// <summary>Where the node's own x axis points in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Multiplies the alpha of everything drawn at and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Seen through a camera, a higher sum of this and the ancestors' orders draws in front, whatever the depth.</summary>
    public int SortOrder { get; set; }

    /// <summary>From the node's plane to the world's, depth dropped.</summary>
    public Matrix3x2 Plane
    {
        get
        {
            ref readonly var m = ref World;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private ref readonly Matrix4x4 World
    {
        get
        {
            if (worldStale)
                ComputeWorld();
            return ref world;
        }
    }

    private Quaternion Rotation
    {
        get => (Parent?.Rotation ?? Quaternion.Identity) * Vectors.FromEuler(localEuler);
        set => LocalEuler = Vectors.ToEuler(Quaternion.Inverse(Parent?.Rotation ?? Quaternion.Identity) * value);
    }

    public void SetScale(float scale) => LocalScale = new(scale);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>The origin when the node has no extent.</summary>
    public Vector3 ToLocal(Vector3 position) => TryToLocal(position, out var local) ? local : Vector3.Zero;

    private bool TryToLocal(Vector3 position, out Vector3 local)
    {
        if (Matrix4x4.Invert(World, out var inverse))
            local = Vector3.Transform(position, inverse);
        else if (Matrix3x2.Invert(Plane, out var flat))
            local = Vector2.Transform(position.XY(), flat).WithZ();
        else
            local = new(float.NaN);
        return float.IsFinite(local.X + local.Y + local.Z);
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale, Vector2 size)
    {
        var inherited = Parent?.LossyScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
        Size = size;
        Rotation = rotation;
        Position = position;
    }

    private void ComputeWorld()
    {
        // A fresh matrix implies a fresh size: see InvalidateRect.
        _ = Size;
        world = Matrix4x4.CreateScale(localScale);
        if (localEuler != Vector3.Zero)
            world *= Matrix4x4.CreateFromQuaternion(Vectors.FromEuler(localEuler));
        world.Translation = LocalPosition;
        if (Swell != 1)
            world = Matrix4x4.CreateScale(Swell, Rect.Center.WithZ()) * world;
        if (Parent is not null)
            world *= Parent.World;
        worldStale = false;
    }

    /// <summary>Below a stale node all is stale, so moving a node whose subtree nobody looks at costs nothing.</summary>
    private void InvalidateWorld()
    {
        if (worldStale)
            return;
        worldStale = true;
        foreach (var child in ChildSpan)
            child.InvalidateWorld();
    }
}
