/*
 * Offers one call per kind of content: a screenshot, a URL or an image, each with a text. Callers
 * that need no notice or exclude nothing can leave out the last two arguments.
 */
using static Game.Foundation.ShareManager;

namespace Game.Foundation;

/// <summary>Opens the system's share sheet, and calls back when it has closed.</summary>
public interface ShareSystem
{
    void ShareScreenShotUsingShareSheet(
        string shareMessage, Action<ShareResult>? callback = null, IEnumerable<ShareOption>? excludedSources = null);

    void ShareURLUsingShareSheet(
        string URL,
        string text,
        Action<ShareResult>? callback = null,
        IEnumerable<ShareOption>? excludedSources = null);

    void ShareImageUsingShareSheet(
        Texture? image,
        string text,
        Action<ShareResult>? callback = null,
        IEnumerable<ShareOption>? excludedSources = null);
}
