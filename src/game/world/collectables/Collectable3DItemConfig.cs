namespace Game.World;

/// <summary>Names the templates of a collectable item: the counter on the screen and the item in the world.</summary>
public sealed record Collectable3DItemConfig(string collectedResource, string item3DResource)
{
    public static readonly Collectable3DItemConfig itemConfig = new("item_collect_ui", "map3d/item");
}
