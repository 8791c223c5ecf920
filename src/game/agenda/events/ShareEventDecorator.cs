/*
 * Fills the share/share_event template once, in the constructor: fixed captions, colours and the
 * store button first, then the fields taken from the agenda event. Nothing here listens for later
 * changes, so an event that changes needs a new card.
 */
namespace Game.Agendas;

/// <summary>The card that invites friends to an event.</summary>
public sealed class ShareEventDecorator : ShareCard
{
    /// <param name="texture">The event's picture, if the opener has it already.</param>
    public ShareEventDecorator(AgendaEvent agendaEvent, AccesibleUI parent, string username, Texture? texture)
        : base("share/share_event", parent)
    {
        Ui.SetText("frame/title", Tfields.SHARE_EVENT_TITLE);
        SetTextWithName("frame/subtitle", Tfields.SHARE_EVENT_SUBTITLE, username);
        Ui.SetColor("frame/subtitle", Colors.textSecondaryColor);
        Ui.SetText("frame/text_1", Tfields.SHARE_EVENT_TEXT);
        Ui.SetText("frame/text_2", Tfields.DOWNLOAD_APP_TEXT);
        Ui.SetColor("frame/Image", Colors.uiPrimaryColor);
        OfferStore("frame/Image/UI_button_store");

        Ui.SetText("frame/event_name", new GameText(agendaEvent.Name));
        Ui.SetText("frame/grey_image/date/title", AgendaDates.DawnForm(agendaEvent.StartDate));
        Ui.SetText("frame/grey_image/hour/title", AgendaDates.Time(agendaEvent.StartDate));
        Ui.SetText("frame/grey_image/place/title", new GameText(agendaEvent.Address));
        // An event with an empty address loses its whole place row, not just the text.
        Ui.SetActive("frame/grey_image/place", agendaEvent.Address != "");
        // The base image shows only for an event without a picture URL.
        Ui.SetActive("frame/MASK/base_image", agendaEvent.imageUrl == "");
        ShowPicture("frame/MASK/placeholder", texture, agendaEvent.imageUrl);
    }
}
