namespace Game.Editions;

/// <summary>A translations document of the Oradune edition, as a back end would send it.</summary>
public static class FakeTranslations
{
    public static string data => EditionFile.ReadText("oradune/translations");
}
