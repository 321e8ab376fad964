namespace Brewtide.Engine;

// Where a node is. The world has y up and angles in degrees, anticlockwise; smaller z is nearer the camera.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Turns about z, then x, then y. They read back as they were set.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = value;
            localRotation = Maths.FromEuler(value);
            Moved();
        }
    }

    /// <summary>The turn in the picture's plane, which is all that most things need.</summary>
    public float LocalAngle
    {
        get => localEulerAngles.Z;
        set => LocalEulerAngles = localEulerAngles with { Z = value };
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEulerAngles = Maths.ToEuler(value);
            Moved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set
        {
            if (value != Rotation)
            {
                LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
            }
        }
    }

    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node is stretched unevenly.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, localScale);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
            {
                localToWorld = Scaled(localScale, Matrix4x4.CreateFromQuaternion(localRotation));
                localToWorld.Translation = localPosition;
                if (Parent is not null)
                {
                    localToWorld *= Parent.LocalToWorld;
                }

                hasMoved = false;
            }

            return ref localToWorld;
        }
    }

    /// <summary><see cref="LocalToWorld"/> as the camera sees it, with depth left out.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing answers 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale, Vector3.Zero);
    }

    /// <summary>
    /// The scale's matrix times the turn, to the bit, in a fraction of the time that multiplying them takes: each row of
    /// the turn is scaled. The product's terms that are 0 make a negative zero positive, and so does adding 0 here.
    /// </summary>
    private static Matrix4x4 Scaled(Vector3 scale, in Matrix4x4 turn) => new(
        (scale.X * turn.M11) + 0f, (scale.X * turn.M12) + 0f, (scale.X * turn.M13) + 0f, (scale.X * turn.M14) + 0f,
        (scale.Y * turn.M21) + 0f, (scale.Y * turn.M22) + 0f, (scale.Y * turn.M23) + 0f, (scale.Y * turn.M24) + 0f,
        (scale.Z * turn.M31) + 0f, (scale.Z * turn.M32) + 0f, (scale.Z * turn.M33) + 0f, (scale.Z * turn.M34) + 0f,
        turn.M41 + 0f, turn.M42 + 0f, turn.M43 + 0f, turn.M44 + 0f);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 otherwise) => new(
        by.X == 0 ? otherwise.X : value.X / by.X,
        by.Y == 0 ? otherwise.Y : value.Y / by.Y,
        by.Z == 0 ? otherwise.Z : value.Z / by.Z);

    private void Moved()
    {
        // A node that is waiting to be recomputed has only such nodes under it.
        if (hasMoved)
        {
            return;
        }

        hasMoved = true;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
