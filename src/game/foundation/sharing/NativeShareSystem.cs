/*
 * Turns each share request into a ShareContent and shows it on the platform's share sheet. The
 * three public methods differ only in what they attach: a screenshot, a URL or an image. Each
 * starts from CreateShareSheet, which fills in just the exclusions, adds its own content to a
 * copy, and hands that to Share, which opens the sheet and passes on its closing.
 */
using static Game.Foundation.ShareManager;

namespace Game.Foundation;

/// <summary>The share system over the device's own sheet.</summary>
public sealed class NativeShareSystem : ShareSystem
{
    private static readonly IReadOnlyDictionary<ShareOption, ShareTarget> Targets =
        new Dictionary<ShareOption, ShareTarget>
        {
            [ShareOption.SMS] = ShareTarget.Message,
            [ShareOption.MAIL] = ShareTarget.Mail,
            [ShareOption.FB] = ShareTarget.Facebook,
            [ShareOption.TWITTER] = ShareTarget.Twitter,
            [ShareOption.WHATSAPP] = ShareTarget.WhatsApp,
        };

    public void ShareScreenShotUsingShareSheet(
        string shareMessage, Action<ShareResult>? callback, IEnumerable<ShareOption>? excludedSources) =>
        Share(CreateShareSheet(excludedSources) with { Text = shareMessage, AttachScreenshot = true }, callback);

    public void ShareURLUsingShareSheet(
        string URL, string text, Action<ShareResult>? callback, IEnumerable<ShareOption>? excludedSources) =>
        Share(CreateShareSheet(excludedSources) with { Text = text, Url = URL }, callback);

    public void ShareImageUsingShareSheet(
        Texture? image, string text, Action<ShareResult>? callback, IEnumerable<ShareOption>? excludedSources) =>
        Share(CreateShareSheet(excludedSources) with { Text = text, Image = image }, callback);

    private static ShareContent CreateShareSheet(IEnumerable<ShareOption>? excludedSources) =>
        new() { ExcludedTargets = shareOptionstoNativeShareOptions(excludedSources ?? []) };

    /// <summary>
    /// An option without an entry in Targets is dropped here without an error, so a new ShareOption
    /// needs an entry there, or excluding it has no effect.
    /// </summary>
    private static ShareTarget[] shareOptionstoNativeShareOptions(IEnumerable<ShareOption> options) =>
        [.. options.Where(Targets.ContainsKey).Select(option => Targets[option])];

    /// <summary>
    /// The anchor is read as the sheet is requested, so it is the pointer's position at that
    /// moment.
    /// </summary>
    private static void Share(ShareContent shareSheet, Action<ShareResult>? callback) =>
        Platform.Current.ShareSheet.Show(
            shareSheet with { PopoverAnchor = InputState.Current.PointerPosition },
            () => callback?.Invoke(NativeShareParser.NativeShareResultToShareResult()));
}
