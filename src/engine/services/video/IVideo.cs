namespace Engine.Services;

/// <summary>Decodes videos, picture and sound.</summary>
public interface IVideo
{
    /// <summary>Starts to open a web address or a <c>content:</c> link. Anything else fails.</summary>
    IVideoPlayback Open(string address);
}
