/*
 * Matches a node's name against a list of patterns and returns the words of the first that fits.
 */
using System.Text.RegularExpressions;

namespace Tools;

/// <summary>Words of a likely length for a text that the game would fill in, guessed from its node's name.</summary>
internal static class SampleWords
{
    private const string Short = "Continuar";

    /// <summary>
    /// Order matters, with narrow patterns ahead of broad ones: "user_name" must meet the second
    /// before the plain "name", and "points_text" gives "puntos" only because it comes before the
    /// row for numbers.
    /// </summary>
    private static readonly (Regex Name, string Words)[] Guesses =
    [
        (new("^day_"), "L"),
        (new("(user|player)_?name|^name0"), "Maravillas"),
        (new("(position|points|comments)_text"), "puntos"),
        (new("(?i)number|position|points|quantity|total|percent|items|completed|awards|^xp$"), "12"),
        (new("time|hour"), "18:30"),
        (new("level"), "Nivel 3"),
        (new("ad+ress|place"), "Plaza Mayor, 1"),
        (new("name|prize|title"), "Palacio del Reloj"),
        (new("question"), "¿En qué fiesta se levanta este farol?"),
        (new("description|explanation|comment|conditions"), "Su torre marca las horas de la villa desde 1712."),
    ];

    /// <summary>
    /// With no match, Array.Find returns a default tuple whose Words is null, and Short steps in.
    /// </summary>
    public static string For(Text text) =>
        Array.Find(Guesses, guess => guess.Name.IsMatch(text.Node.Name)).Words ?? Short;
}
