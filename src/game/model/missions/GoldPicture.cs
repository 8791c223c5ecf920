namespace Game.Model;

/// <summary>Names the twin that a mission's picture has for when the mission is complete.</summary>
public static class GoldPicture
{
    /// <summary>
    /// Puts "_gold" before every occurrence of the picture's extension in its path, or after a path without one.
    /// </summary>
    /// <remarks>
    /// The extension is that of the last segment, and a web address keeps its host and query as they are: a dot
    /// there names no kind of file.
    /// </remarks>
    public static string Of(string picture)
    {
        var end = picture.IndexOfAny(['?', '#']) is >= 0 and var query ? query : picture.Length;
        var start = picture.IndexOf("://", StringComparison.Ordinal) is >= 0 and var scheme
            ? picture.IndexOf('/', scheme + 3) is >= 0 and var root ? root : end
            : 0;
        if (start == end)
        {
            return picture;
        }

        var path = picture[start..end];
        var dot = path.LastIndexOf('.');
        var gold = dot > path.LastIndexOf('/')
            ? path.Replace(path[dot..], $"_gold{path[dot..]}", StringComparison.Ordinal)
            : $"{path}_gold";
        return string.Concat(picture.AsSpan(0, start), gold, picture.AsSpan(end));
    }
}
