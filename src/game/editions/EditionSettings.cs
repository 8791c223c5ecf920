namespace Game.Editions;

/// <summary>The links and places that the build's settings give the built-in experiences.</summary>
internal static class EditionSettings
{
    public static string SocialPage => Settings.Text("links.socialPage");

    public static string PrivacyPolicy => Settings.Text("links.privacyPolicy");

    public static string Store => Settings.Text("links.store");

    public static string ContestRules => Settings.Text("links.contestRules");

    public static Location DemoStart => Place("editions.demoStart");

    public static Location OraduneStart => Place("editions.oraduneStart");

    public static MapBounds OraduneBounds => Settings.Get<MapBounds>("editions.oraduneBounds") ?? new MapBounds();

    private static Settings Settings => Platform.Current.Settings;

    // Positions are single precision, like those that a device reports.
    private static Location Place(string key) =>
        Settings.Get<Location>(key) is { } place ? new Location((float)place.lat, (float)place.lon, 0) : new Location();
}
