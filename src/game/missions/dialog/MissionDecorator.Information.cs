/*
 * Shows the mission's address, website and explanation, and hides whichever is empty.
 * InitializeMissionInfo settles the individual parts and then the block around them. A long
 * explanation gets a button that opens it in a popup, which holds the dialog's controls until it
 * closes.
 */
namespace Game.Missions;

// The mission's text, address and website.
public abstract partial class MissionDecorator
{
    /// <summary>
    /// The paths below nest inside this one, so switching it off takes all of them off the screen.
    /// </summary>
    private const string Info = "mission_info/info";
    private const string Address = $"{Info}/adress";
    private const string Link = $"{Info}/website";
    private const string Description = $"{Info}/description";
    private const string ReadMore = $"{Info}/readmore";
    private const string ReadMoreButton = $"{ReadMore}/Button";

    protected void InitializeMissionInfo(Mission mission)
    {
        var description = mission.Description<GeneralMissionDescription>();
        content.SetActive(Address, description.address != "");
        content.SetText(Address, new GameText(description.address));
        ShowWebsite(description.website ?? new Website());
        ShowExplanation(new GameText(description.explanation).Value);
        // Has to come last, since it counts the children that the steps above left active; with
        // none left the empty block disappears too.
        content.SetActive(Info, content.Child(Info).ChildCount(onlyActive: true) > 0);
    }

    protected void ExpandDescription(string title, string description)
    {
        DisableButtons();
        var view = PrefabFactory.Instantiate("popups/popup_brick_text", overRoot);
        var popup = new InformationPopup(view, title, description);
        // Runs in order: hide, destroy, then give the controls back, the last step being skipped
        // if the dialog itself was destroyed meanwhile.
        popup.OnClosed.Add(() => popup.Hide().Then(popup.Destroy).ThenIfAlive(ui, EnableButtons));
        popup.Show();
    }

    private void ShowWebsite(Website website)
    {
        content.SetActive(Link, website.url != "");
        if (website.url != "")
        {
            // Without a text of its own the link shows its address. Otherwise the text is a key to
            // look up, and a missing key is tolerated.
            var label = website.text == "" ? website.url : Model.GetText(website.text, crashWhenNotFound: false).Value;
            content.SetText(Link, label);
            content.OnTap(Link, () => Platform.Current.Links.Open(website.url));
        }
    }

    private void ShowExplanation(string explanation)
    {
        content.SetActive(ReadMore, false);
        content.SetActive(Description, explanation != "");
        if (explanation == "")
        {
            return;
        }

        content.SetText(Description, explanation);
        content.SetText($"{ReadMoreButton}/Text", Tfields.READ_MORE, Colors.uiPrimaryColor);
        content.OnTap(ReadMoreButton, () =>
            ExpandDescription(Model.GetMissionName(mission), explanation));
        // Whether the text is cut off is known after it has been laid out, so the button stays
        // hidden until the next frame.
        ui.After(0).Done(() => content.SetActive(ReadMore, content.Child<Text>(Description).IsCutOff));
    }
}
