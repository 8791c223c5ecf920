/*
 * LikeApp queues the prompt through CheckShow, which calls Show once the screen is free; the
 * promise resolves on closing, whether the visitor rated or declined.
 */
namespace Game.Popups;

/// <summary>Asks how the visitor likes the game, and sends those who do to its store page.</summary>
public sealed class LikeAppCollaborator(AccesibleUI overRoot) : PopupCollaborator(overRoot)
{
    private const int LeastStarsForStore = 4;

    public static void GoToStore() => Platform.Current.Links.Open(Ambrivo.model.config.marketUrl);

    public void LikeApp() => CheckShow();

    public override Promise Show()
    {
        var gone = new Promise();
        var popup = new LikeAppPopup(PrefabFactory.Instantiate("popups/popup_like_app", overlayRoot));
        popup.Show();
        popup.OnClosed.Add(() =>
        {
            popup.Destroy();
            gone.Resolve();
        });
        popup.OnAppLiked.Add(rate =>
        {
            // A rating of 4 or 5 opens the store page first; 3 or less just closes the popup.
            if (rate >= LeastStarsForStore)
            {
                GoToStore();
            }

            popup.Close();
        });
        return gone;
    }
}
