namespace Game.Missions;

/// <summary>Turns a video's id into the addresses that the settings give for it.</summary>
internal static class VideoAddresses
{
    private const string ClipFolder = "videos";

    private static Settings Settings => Platform.Current.Settings;

    /// <summary>The shipped clip of that name or else, if there is a video host, its stream.</summary>
    public static string Stream(string videoId)
    {
        var id = Escape(videoId);
        var (clip, template) = ($"{ClipFolder}/{id}", Settings.Text("video.stream"));
        return template == "" || AssetStore.BuiltIn.FileAt(clip) is not null
            ? $"content:{clip}"
            : template.Replace("{id}", id);
    }

    /// <summary>Where the video's size can be asked for; null when no host is set for that.</summary>
    public static string? Information(string videoId)
    {
        var host = Settings.Text("video.host").TrimEnd('/');
        return host == "" ? null : $"{host}/oembed?url={host}/watch?v={Escape(videoId)}&format=json";
    }

    private static string Escape(string videoId) => Uri.EscapeDataString(videoId);
}
