/*
 * Stores position, rotation and scale relative to the parent and derives the world values from
 * them. The setters lead to InvalidateTransform, which marks this node and those below it stale;
 * LocalToWorld rebuilds its cached matrix at the next read, taking in the parent's. Rotation and
 * WorldScale are not cached but multiplied up the parent chain at each read.
 */
namespace Velmor.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    /// <summary>
    /// Null means that the angles must be worked out from the rotation at the next read.
    /// </summary>
    private Vector3? _localEuler = Vector3.Zero;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isTransformStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localEuler = null;
            InvalidateTransform();
        }
    }

    /// <summary>The rotation in degrees. It reads back as it was set, so one angle can be changed alone.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ??= Maths.ToEuler(_localRotation);
        set
        {
            // The LocalRotation setter clears _localEuler, so the angles have to be stored after
            // it.
            LocalRotation = Maths.FromEuler(value);
            _localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateTransform();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Undoes the product in the getter: the parent's inverse goes on the left, since
        // quaternion products depend on order.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down, which is exact unless the node is skewed.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            // Under an inherited scale of 2, a world scale of 6 is stored as 3. If an inherited
            // axis is 0 the division has no finite result, so the value is stored undivided.
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? value : value / inherited;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isTransformStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Read through the property, because Rect overrides it and computes the position
                // from its anchors. Set after the product, so that the node's own scale and
                // rotation do not shift it.
                local.Translation = LocalPosition;
                // Reading the parent's matrix refreshes the parent too, so a fresh node never lies
                // below a stale one; the early return in InvalidateTransform relies on that.
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isTransformStale = false;
            }
            return ref _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's own space; zero when the node is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    public void ResetTransform()
    {
        LocalPosition = Vector3.Zero;
        LocalEuler = Vector3.Zero;
        LocalScale = Vector3.One;
    }

    private protected void InvalidateTransform()
    {
        // Everything below a stale node is stale already.
        if (_isTransformStale)
        {
            return;
        }

        _isTransformStale = true;
        foreach (var child in _children)
        {
            child.InvalidateTransform();
        }
    }
}
