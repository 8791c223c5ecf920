namespace Engine.Scenes;

public sealed partial class SceneNode
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localMatrix;
    private Matrix4x4 _worldMatrix;
    private Vector3 _worldScale;
    private bool _localStale = true;
    private bool _worldStale = true;
    private bool _worldScaleStale = true;

    /// <summary>
    /// Raised when the node's world placement or scale may have changed, by a move of its own or of a node above it,
    /// and when its layer is set, which decides the cameras that see it. Once raised for a move, it may wait to be
    /// raised again until the placement or the scale has been read.
    /// </summary>
    public event Action? PlacementChanged;

    /// <summary>The position in the parent's space. A UI element's x and y follow its layout rectangle.</summary>
    public Vector3 LocalPosition
    {
        get => Rect is null ? _localPosition : new Vector3(Rect.AnchorPoint + Rect.AnchoredPosition, _localPosition.Z);
        set
        {
            _localPosition = value;
            Rect?.AnchoredPosition = value.AsVector2() - Rect.AnchorPoint;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The position in the world; for an element of a screen canvas, that is on the screen.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (_worldScaleStale)
            {
                _worldScale = LocalScale * (Parent?.WorldScale ?? Vector3.One);
                _worldScaleStale = false;
            }

            return _worldScale;
        }

        private set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, otherwise: LocalScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            Scene.Layout.Flush();
            if (_localStale)
            {
                _localMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                _localMatrix.Translation = LocalPosition + new Vector3(Rect?.VisualOffset ?? default, 0);
                _localStale = false;
            }

            return _localMatrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Scene.Layout.Flush();
            if (_worldStale)
            {
                _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _worldStale = false;
            }

            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; along an axis of zero scale it comes out as zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalMatrix.Translation;
        return Divide(Vector3.Transform(offset, Quaternion.Inverse(LocalRotation)), LocalScale, otherwise: default);
    }

    internal void Moved()
    {
        _localStale = true;
        ForgetWorldMatrix();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 otherwise) => new(
        by.X == 0 ? otherwise.X : value.X / by.X,
        by.Y == 0 ? otherwise.Y : value.Y / by.Y,
        by.Z == 0 ? otherwise.Z : value.Z / by.Z);

    // What is out of date in a node is so in all below it, which is where the walk down can stop.
    private void ForgetWorldMatrix()
    {
        if (_worldStale && _worldScaleStale)
        {
            return;
        }

        (_worldStale, _worldScaleStale) = (true, true);
        PlacementChanged?.Invoke();
        foreach (var child in _children)
        {
            child.ForgetWorldMatrix();
        }
    }
}
