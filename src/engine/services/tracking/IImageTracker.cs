namespace Engine.Services;

/// <summary>Recognises known pictures in a camera's frames, off the game's thread, and answers later.</summary>
public interface IImageTracker
{
    /// <summary>Learns the pictures by their names, in place of any that it knew.</summary>
    void Learn(IReadOnlyDictionary<string, Texture> pictures, Action done, Action<Exception> failed);

    /// <summary>Gives the names of the pictures that show in the frame as it is now.</summary>
    void Search(Texture frame, Action<IReadOnlyCollection<string>> done);
}
