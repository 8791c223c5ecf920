namespace Game.Model;

/// <summary>Names the twin that a mission's picture has for when the mission is complete.</summary>
public static class GoldPicture
{
    /// <summary>Inserts "_gold" before the extension of the last path segment, leaving host and query alone.</summary>
    public static string Of(string picture)
    {
        var end = picture.IndexOfAny(['?', '#']) is >= 0 and var query ? query : picture.Length;
        var path = picture[..end];
        var isBareHost = path.IndexOf("://", StringComparison.Ordinal) is >= 0 and var scheme
            && path.LastIndexOf('/') == scheme + 2;
        if (isBareHost)
        {
            return picture;
        }

        var dot = path.LastIndexOf('.');
        return picture.Insert(dot > path.LastIndexOf('/') ? dot : end, "_gold");
    }
}
