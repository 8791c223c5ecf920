namespace Game.Model;

/// <summary>The back ends that the app can run against.</summary>
public enum ServerTypes
{
    web,
    fake,
    demo,
}
