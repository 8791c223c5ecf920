namespace Game.World;

/// <summary>
/// How much room the avatar's figure takes, for what must keep clear of it: the markers that rise over it and the
/// labels that give way to it.
/// </summary>
public static class AvatarFigure
{
    /// <summary>From its feet to the top of its head, in the units of the node that carries it.</summary>
    private const float Height = 1.8f;

    /// <summary>From hand to hand, in the units of the node that carries it.</summary>
    private const float Width = 0.7f;

    /// <summary>How wide and how tall the figure on this node stands, in metres.</summary>
    public static Vector2 SizeOf(SceneNode figure) => new Vector2(Width, Height) * figure.WorldScale.Y;

    /// <summary>The figure on the camera's screen, as an upright box from its feet to the top of its head.</summary>
    public static Rect? OnScreen(SceneNode figure, Camera camera)
    {
        var (feet, size) = (figure.Position, SizeOf(figure));
        var (foot, head) = (camera.WorldToScreen(feet), camera.WorldToScreen(feet + (Vector3.UnitY * size.Y)));
        if (foot.Z <= 0 || head.Z <= 0)
        {
            return null;
        }

        // Upright, it is as wide on the screen as tall by the ratio of its own measures.
        var height = head.Y - foot.Y;
        var width = height * Width / Height;
        return new Rect(new Vector2(foot.X - (width / 2), foot.Y), new Vector2(width, height));
    }
}
