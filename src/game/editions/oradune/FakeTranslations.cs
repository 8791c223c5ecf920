namespace Game.Editions;

/// <summary>The translations of the Oradune edition, as a back end sends them.</summary>
public static class FakeTranslations
{
    public static string data => EditionFile.ReadText("oradune/translations");
}
