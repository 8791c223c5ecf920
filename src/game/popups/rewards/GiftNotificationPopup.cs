namespace Game.Popups;

/// <summary>Hands over an amount of something, such as tickets for the prize draw.</summary>
public sealed class GiftNotificationPopup : RewardPopup
{
    public GiftNotificationPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("title", Tfields.GIFT_NOTIFICATION_TITLE);
        ui.SetText("Text1", Tfields.GIFT_NOTIFICATION_TEXT);
        LabelButton();
    }

    /// <param name="prizeImage">The path of the template that pictures it; empty for none.</param>
    public Promise Show(int amount, Tfields prizeName, string prizeImage)
    {
        AudioManager.PlaySoundExclusive("trophy_accomplished");
        Ui.SetText("Text2", $"{amount}");
        Ui.SetText("Text3", prizeName);
        if (prizeImage is not "")
        {
            SafePrefabFactory.Instantiate(prizeImage, Ui.Child("object_gift/image_container"));
        }

        return ShowUntilConfirmed();
    }
}
