namespace Game.Popups;

/// <summary>The banner of a push message that arrives while the game runs.</summary>
public sealed class PushNotificationPopup
{
    private const float ShownSeconds = 3;

    private readonly AccesibleUI ui;

    public PushNotificationPopup(AccesibleUI ui, Notification notification)
    {
        this.ui = ui;
        ui.SetText("content/content", notification.AlertBody);
        ui.SetText("content/title", notification.AndroidContentTitle);
    }

    /// <summary>Resolves when the banner has come and gone.</summary>
    public Promise Show() => GUIAnimGroup.Create(ui).MoveAllInAndOut(ShownSeconds);

    public void Destroy() => ui.Destroy();
}
