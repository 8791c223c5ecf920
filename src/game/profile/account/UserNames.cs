namespace Game.Profile;

/// <summary>What a player may be called, and what to propose when their choice is taken.</summary>
public static class UserNames
{
    public const int MAX_NAME_LONG = 20;

    /// <summary>The shortest name, and also the fewest letters in one.</summary>
    public const int MIN_NAME_LONG = 3;

    private const int FirstYear = 1960;
    private const int LastYear = 2017;
    private const int YearDigits = 4;

    public static bool IsValid(string text) =>
        text.Length <= MAX_NAME_LONG
        && text.Count(char.IsLetter) >= MIN_NAME_LONG
        && text.All(character => char.IsLetterOrDigit(character) || character == ' ');

    /// <summary>A sentence that proposes the name with each of two years after it.</summary>
    public static string GenerateAlternatives(string typedName)
    {
        var stem = typedName[..Math.Min(typedName.Length, MAX_NAME_LONG - YearDigits)];
        return Ambrivo.model.GetText(Tfields.ID_ALTERNATIVES).Value
            .Replace("%NAME1", WithYear())
            .Replace("%NAME2", WithYear());

        string WithYear() => $"{stem}{Platform.Current.Random.Range(FirstYear, LastYear + 1)}";
    }
}
