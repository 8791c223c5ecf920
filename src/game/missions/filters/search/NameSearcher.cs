/*
 * Splits names and typed text into normalised words and compares them by edit distance. The
 * constructor prepares the keywords of each item once, and Search then requires every typed word
 * to be close enough to some keyword of an item. The tolerance grows with the longer word of each
 * pair, and results are sorted by the distance of the first typed word alone.
 */
using System.Globalization;
using System.Text;

namespace Game.Missions;

/// <summary>Finds items by typed words, whatever their order, accents and small typing errors.</summary>
public sealed class NameSearcher<T> where T : WithName
{
    public const int MIN_WORD_LENGTH = 4;

    /// <summary>
    /// Words must be shorter than this, which caps the stack matrix at 32 * 32 integers, or 4 KB.
    /// </summary>
    private const int MatrixSide = 32;
    /// <summary>
    /// Lies above the tolerance of half the length for any pair whose longer word has fewer than
    /// 1998 characters, so such a pair doesn't match.
    /// </summary>
    private const int TooLongToMatch = 999;

    private static readonly char[] tokens = [' ', ',', '-', '\'', '"', '<', '>'];

    private readonly int minWordSearch;
    private readonly List<ItemEntry<T>> entries;

    public NameSearcher(List<T> inEntries, int minWordSearch)
    {
        // Must be set before the entries are built, because WordsOf reads it.
        this.minWordSearch = minWordSearch;
        entries = inEntries
            .Select(item => new ItemEntry<T>(WordsOf(item.Name()), item))
            .Where(entry => entry.keywords.Count > 0)
            .ToList();
    }

    public static WordDistance GetWordDistance(string word, string asd) =>
        new(Math.Max(word.Length, asd.Length), EditDistance(word, asd));

    /// <summary>
    /// "roble" and "robles" are judged by the longer length, 6, which allows 2 edits, so their
    /// distance of 1 passes. Words of up to 3 letters must match exactly.
    /// </summary>
    public static int GetMaxAcceptableDistance(int wordLength) => wordLength switch
    {
        <= 3 => 0,
        <= 5 => 1,
        6 => 2,
        <= 8 => 3,
        _ => wordLength / 2,
    };

    /// <summary>The fewest insertions, deletions, replacements and swaps of neighbours between two words.</summary>
    public static int EditDistance(string a, string b)
    {
        if (a.Length >= MatrixSide || b.Length >= MatrixSide)
        {
            return TooLongToMatch;
        }

        var row = b.Length + 1;
        // A flat table in which moving back by row reaches the previous letter of a, and moving
        // back by 1 the previous letter of b.
        Span<int> matrix = stackalloc int[(a.Length + 1) * row];
        for (int i = 0, cell = 0; i <= a.Length; i++)
        {
            for (var j = 0; j <= b.Length; j++, cell++)
            {
                if (i == 0 || j == 0)
                {
                    // Against an empty prefix, the distance is the number of letters in the other
                    // one.
                    matrix[cell] = i + j;
                    continue;
                }

                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                var best = Math.Min(Math.Min(matrix[cell - row], matrix[cell - 1]) + 1, matrix[cell - row - 1] + cost);
                // "arbol" and "abrol" differ by one swap, so they get 1 instead of the 2 that
                // separate replacements would cost.
                var isSwap = i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1];
                matrix[cell] = isSwap ? Math.Min(best, matrix[cell - 2 * row - 2] + cost) : best;
            }
        }

        return matrix[^1];
    }

    /// <summary>
    /// Decomposition splits "ó" into "o" and a combining mark, the mark is dropped, and the rest is
    /// composed again. Plain ASCII has no marks and is returned as it is.
    /// </summary>
    public static string RemoveDiacritics(string text) => string.IsNullOrEmpty(text) || Ascii.IsValid(text)
        ? text
        : string.Concat(text.Normalize(NormalizationForm.FormD).Where(IsLetterPart)).Normalize(NormalizationForm.FormC);

    /// <summary>The items that match every word of the text, by their distance to its first word.</summary>
    public List<ItemResult<T>> Search(string text) => WordsOf(text) is [var first, .. var others]
        ? entries
            .Select(entry => DistanceTo(first, entry) is { } distance
                && others.TrueForAll(word => DistanceTo(word, entry) is not null)
                    ? new ItemResult<T>(distance, entry.item)
                    : null)
            .OfType<ItemResult<T>>()
            .Distinct()
            .OrderBy(result => result.distance)
            .ToList()
        : [];

    private static bool IsLetterPart(char character) =>
        char.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark;

    /// <summary>The distance to the entry's closest keyword, if any is close enough.</summary>
    private static int? DistanceTo(string word, ItemEntry<T> entry) => entry.keywords
        .Select(keyword => GetWordDistance(word, keyword))
        .Where(match => match.distance <= GetMaxAcceptableDistance(match.length))
        .Min(match => (int?)match.distance);

    /// <summary>
    /// Names and typed text both pass through here, so they compare alike: with a minimum of 4, "La
    /// Casa-Árbol" gives "casa" and "arbol". A text of short words alone gives an empty list, and
    /// Search then finds nothing.
    /// </summary>
    private List<string> WordsOf(string text) => RemoveDiacritics(text.ToLower(CultureInfo.CurrentCulture))
        .Split(tokens, StringSplitOptions.RemoveEmptyEntries)
        .Where(word => word.Length >= minWordSearch)
        .ToList();

    /// <summary>The distance of two words, with the longer one's length, which sets the tolerance.</summary>
    public readonly record struct WordDistance(int length, int distance);
}
