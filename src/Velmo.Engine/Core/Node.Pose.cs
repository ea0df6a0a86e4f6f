using System.Runtime.InteropServices;

namespace Velmo.Engine;

// The node's place in 3D space. World values are worked out when asked for and kept until something above moves.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation, _localScale);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value, _localScale);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocalPose(_localPosition, _localRotation, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(
            Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdatePose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Resting seals and held joints are set to where they already are in every frame. Marking them again would walk
        // the whole tree below them for a pose that comes out the same.
        if (position == _localPosition && rotation == _localRotation && scale == _localScale)
            return;
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        InvalidatePose();
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Zero under a node that is scaled flat.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void InvalidatePose()
    {
        // A fresh node never has a stale ancestor, so everything under a stale one is stale already.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (Node child in CollectionsMarshal.AsSpan(_children))
        {
            if (!child._isPoseStale)
                child.InvalidatePose();
        }
    }

    private void UpdatePose()
    {
        if (!_isPoseStale)
            return;
        _isPoseStale = false;
        _worldRotation = _localRotation;
        _worldMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _worldMatrix.Translation = _localPosition;
        if (Parent is null)
            return;
        _worldMatrix *= Parent.WorldMatrix;
        _worldRotation = Parent._worldRotation * _localRotation;
    }
}
