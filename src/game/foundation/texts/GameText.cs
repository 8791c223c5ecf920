namespace Game.Foundation;

/// <summary>A display text in the source language, translated each time its <see cref="Value"/> is read.</summary>
public class GameText(string? value) : IEquatable<GameText>
{
    public string value = value ?? "";

    public GameText() : this("") { }

    public string Value => Translations.GetTranslation(value);

    /// <summary>The untranslated text with its doubled braces made single.</summary>
    public override string ToString() => value.Replace("{{", "{").Replace("}}", "}");

    public bool Equals(GameText? other) => value == other?.value;

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((GameText)obj);

    public override int GetHashCode() => value.GetHashCode();
}
