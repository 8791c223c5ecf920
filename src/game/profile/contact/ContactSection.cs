/*
 * Shows what ContactEditor holds and sends the edit button to its form. The card keeps no copy of
 * the values: each change that the editor signals makes Refresh read them again, so entered values
 * appear before the back end has answered.
 */
namespace Game.Profile;

/// <summary>The card with the player's e-mail and phone and the button that edits them.</summary>
public sealed class ContactSection
{
    private readonly AccesibleUI _ui;
    private readonly ContactEditor _contact;

    public ContactSection(AccesibleUI ui, ContactEditor contact, AccesibleUI formParent)
    {
        (_ui, _contact) = (ui, contact);
        var config = Ambrivo.model.config;
        // The configuration is read once, here: the first flag hides the whole card, the second
        // only the phone.
        ui.SetActive(config.personalDataConfig.askPersonalData);
        ui.SetActive("telephone", config.personalDataConfig.askPhone);
        ui.SetText("title_email", Tfields.PERSONAL_DATA);
        ui.SetText("Button_email/Text", Tfields.EDIT_PERSONAL_DATA);
        ui.OnTap("Button_email", () => contact.Edit(formParent));
        ui.Listen(contact.OnChanged, Refresh);
        SetColors(config.appColors);
        Refresh();
    }

    public void Refresh()
    {
        Show("email", _contact.Email, Tfields.NOT_SETTED_EMAIL);
        Show("telephone", _contact.Phone, Tfields.NOT_SETTED_PHONE);
    }

    /// <summary>
    /// Only an empty string brings up the "not set" text.
    /// </summary>
    private void Show(string child, string value, Tfields ifEmpty) =>
        _ui.SetText(child, value is "" ? ProfileTexts.Text(ifEmpty) : value);

    private void SetColors(AppColors colors)
    {
        _ui.SetColor("title_email", colors.uiPrimaryColor);
        _ui.Paint(colors.textPrimaryColor, "email", "telephone");
        _ui.SetColor("Button_email", colors.uiSecondaryColor);
    }
}
