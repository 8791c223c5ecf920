namespace Game.Profile;

/// <summary>The texts that several of the profile's screens put together.</summary>
internal static class ProfileTexts
{
    public static string Text(Tfields key) => Ambrivo.model.GetText(key).Value;

    public static string LevelOf(int score) => $"{Text(Tfields.LEVEL)} {LevelUtils.FromScore(score).level}";
}
