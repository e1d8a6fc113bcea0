namespace Chatty.Engine;

// Where a node is: relative to its parent, and in the world.
public partial class Node
{
    Matrix4x4 world;
    Quaternion worldRotation;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var scale = value / (Parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared())) LocalScale = scale;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 World
    {
        get
        {
            Settle();
            return ref world;
        }
    }

    /// <summary>Grows whenever the node or one of its parents has moved, so a follower can tell that nothing changed.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return field;
        }
        private set;
    }

    /// <summary>The point of the parent from which the local position counts.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    private protected void MarkMoved()
    {
        if (moved) return;
        moved = true;
        foreach (var child in children) child.MarkMoved();
    }

    void Settle()
    {
        if (!moved) return;
        moved = false;
        PoseVersion++;
        world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = LocalPosition + Origin;
        worldRotation = LocalRotation;
        if (Parent is null) return;
        world *= Parent.World;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
