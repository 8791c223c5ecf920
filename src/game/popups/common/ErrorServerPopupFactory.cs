namespace Game.Popups;

/// <summary>Answers each failed server call with a connection-error popup of its own, whose button retries.</summary>
public sealed class ErrorServerPopupFactory(AccesibleUI root) : IErrorServerService
{
    public void OnError(Action retryAction)
    {
        AnalyticsService.EVENT_ERROR_CONNECTION_RETRY.Send();
        var popup = CreatePopup("popups/popup_error_with_continue", root, Ambrivo.model.GetText(Tfields.RETRY).Value);
        popup.SetActive(true);
        popup.OnButtonPressed.Add(() =>
        {
            popup.Destroy();
            retryAction();
        });
    }

    /// <summary>A popup that says that the connection failed.</summary>
    internal static StandardErrorPopup CreatePopup(string template, AccesibleUI parent, string buttonText) => new(
        PrefabFactory.Instantiate(template, parent),
        Ambrivo.model.GetText(Tfields.CONNECTION_ERROR_TITLE).Value,
        Ambrivo.model.GetText(Tfields.CONNECTION_ERROR_TEXT).Value,
        buttonText);
}
