namespace Game.Popups;

/// <summary>A trophy's badge, as the popups, the list and the share card show it.</summary>
public static class TrophyIcon
{
    /// <summary>Fills the placeholder's width with the badge; null, and a report, when the trophy has none.</summary>
    /// <remarks>Its depth is scaled to nothing, for a screen element has none.</remarks>
    public static AccesibleUI? PlaceIn(AccesibleUI placeholder, Trophy trophy)
    {
        var icon = SafePrefabFactory.Instantiate($"trophies/{trophy.imagePrefab}", placeholder);
        if (icon is { LayoutRect.Width: > 0 })
        {
            var scale = placeholder.LayoutRect.Width / icon.LayoutRect.Width;
            icon.SceneNode.LocalScale = new Vector3(scale, scale, 0);
        }

        return icon;
    }
}
