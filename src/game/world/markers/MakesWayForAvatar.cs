namespace Game.World;

/// <summary>Lifts a marker over the head of the avatar that stands at its foot, so that both can be seen.</summary>
public sealed class MakesWayForAvatar : UIComponent
{
    /// <summary>How far it rises, in its own units.</summary>
    public float lift = 17;

    /// <summary>It is all the way up within this many of its own units of the avatar.</summary>
    public float near = 20;

    /// <summary>It is on the ground beyond this many.</summary>
    public float far = 34;

    private SceneNode? _avatar;
    private float _raised;

    protected override void OnStart() => _avatar = Camera.Main?.Node.Get<TwoXOrbitGesture>()?.target;

    protected override void OnLateUpdate()
    {
        if (_avatar is null || Node.Rect is not { } rect)
        {
            return;
        }

        var distance = Vector3.Distance(Node.Position, _avatar.Position) / Math.Max(Node.WorldScale.X, float.Epsilon);
        var raised = Ease.InOut.At(Math.Clamp((far - distance) / (far - near), 0, 1));
        if (raised != _raised)
        {
            _raised = raised;
            rect.Pivot = rect.Pivot with { Y = -raised * lift / rect.Area.Height };
        }
    }
}
