namespace Game.Model;

/// <summary>The version of this client, which an experience may find too old.</summary>
public static class FrameworkVersion
{
    public static Version version => new(7, 0);
}
