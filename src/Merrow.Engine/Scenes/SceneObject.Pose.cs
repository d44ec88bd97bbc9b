namespace Merrow.Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    /// <summary>In the world; for an interface element, on the canvas.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The scales of the object and its parents, multiplied axis by axis.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From local to world space. Worked out again only after the object or a parent has moved.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref _worldMatrix;
        }
    }

    /// <summary>The point of the parent from which <see cref="Offset"/> counts.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    /// <summary>The local position, counted from the anchors in the interface.</summary>
    internal Vector3 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world as this object sees it; zero while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Angles.Look(worldPoint - Position);

    internal void Invalidate()
    {
        // An object is only ever settled after its parents, so all beneath a stale one are stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private protected void Settle()
    {
        if (!_isStale)
            return;

        _isStale = false;
        Measure();
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
    }

    /// <summary>Works out whatever else depends on the parents.</summary>
    private protected virtual void Measure()
    {
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }
}
