namespace Vanguard.Engine.Scenes;

public partial class Node
{
    private float localRotation;
    private Vector2 heading = Vector2.UnitX;

    public Vector2 LocalPosition { get; set; }

    /// <summary>A negative component mirrors this node and its children.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, from +x toward +y.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            heading = Angles.Direction(value);
        }
    }

    /// <summary>Scale, then rotation, then position.</summary>
    public Matrix3x2 LocalMatrix => new(
        heading.X * LocalScale.X, heading.Y * LocalScale.X,
        -heading.Y * LocalScale.Y, heading.X * LocalScale.Y,
        LocalPosition.X, LocalPosition.Y);

    /// <summary>From this node's space to the world's.</summary>
    public Matrix3x2 Matrix => IsTopLevel ? LocalMatrix : LocalMatrix * Parent!.Matrix;

    public Vector2 Position
    {
        get => IsTopLevel ? LocalPosition : Vector2.Transform(LocalPosition, Parent!.Matrix);
        set => LocalPosition = !IsTopLevel && Matrix3x2.Invert(Parent!.Matrix, out var inverse)
            ? Vector2.Transform(value, inverse)
            : value;
    }

    /// <summary>Degrees in the world. Under a mirrored parent a local turn runs the other way.</summary>
    public float Rotation
    {
        get => IsTopLevel ? LocalRotation : Parent!.Rotation + (Parent.IsMirrored ? -LocalRotation : LocalRotation);
        set => LocalRotation = IsTopLevel ? value : (value - Parent!.Rotation) * (Parent.IsMirrored ? -1 : 1);
    }

    public bool IsMirrored => (LocalScale.X * LocalScale.Y < 0) != (Parent?.IsMirrored ?? false);

    // A scene's root never moves, so its children need no matrix from it.
    private bool IsTopLevel => Parent?.Parent is null;
}
