namespace Game.Core;

/// <summary>Holds a client that is too old for the experience behind a popup that leads to the store.</summary>
public sealed class VersionCheckerCollaborator
{
    private const float ShortestSplashSeconds = 7;

    /// <summary>Never resolves for an outdated client.</summary>
    /// <param name="startTime">The real time at which start-up began, in seconds.</param>
    public Promise Verify(ServerService server, AccesibleUI overlay, float startTime)
    {
        if (Ambrivo.model.IsVersionValid())
        {
            return Promise.Resolved();
        }

        var elapsed = (float)Platform.Current.Clock.RealTime - startTime;
        return Async.Wait(Math.Max(0, ShortestSplashSeconds - elapsed)).Then(() =>
        {
            ShowUpdatePopup(overlay);
            return new Promise();
        });
    }

    private static void ShowUpdatePopup(AccesibleUI overlay)
    {
        var model = Ambrivo.model;
        var popup = new StandardErrorPopup(
            PrefabFactory.Instantiate("popups/popup_update", overlay),
            model.GetText(Tfields.POPUP_UPDATE_TITLE).Value,
            model.GetText(Tfields.POPUP_UPDATE_TEXT).Value,
            model.GetText(Tfields.POPUP_UPDATE_BUTTON).Value);
        popup.OnButtonPressed.Add(() => Platform.Current.Links.Open(model.config.marketUrl));
        popup.Show();
    }
}
