namespace Game.Popups;

/// <summary>The game's icon, as popups and share cards show it.</summary>
public static class GameLogo
{
    public static void PlaceIn(AccesibleUI placeholder)
    {
        var logo = PrefabFactory.Instantiate("game_logo_icon", placeholder);
        logo.ScaleToFit(placeholder);

        // Only the splash is large enough for it to be read.
        logo.FindDirectChild("motto")?.SetActive(false);
    }
}
