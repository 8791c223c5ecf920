namespace Game.Popups;

/// <summary>The game's icon, as popups and share cards show it.</summary>
public static class GameLogo
{
    public static void PlaceIn(AccesibleUI placeholder) =>
        PrefabFactory.Instantiate("game_logo_icon", placeholder).ScaleToFit(placeholder);
}
