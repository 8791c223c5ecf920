/*
 * Covers the capture and comment sections with loading screens, then fills each one and lifts its
 * cover when the MissionDialogInfo is there. The covers are held in fields between the two steps,
 * so ShowLoadingSections has to come first. From then on, taps lead to the throw game for a
 * capture and to a ValuationMaker for ratings and comments.
 */
namespace Game.Missions;

// What other players have done here, which arrives from the back end: the capture, the ratings and the comments.
public sealed partial class GeneralMissionDecorator
{
    private const string Capture = "conquest";
    private const string CaptureButton = $"{Capture}/Button";
    private const string Comments = "comments_content";
    private const string LoadingCover = "loading_opaque";

    private static readonly string[] TintedInCapture =
        ["base", "Button/Text", "Button/amount/item_icon", "Button/amount/open", "Button/amount/close"];

    private InitialCommentContentDialogDecorator? _initialComments;
    private AccesibleUI? loadingComments;
    private AccesibleUI? loadingCapturable;

    private void ShowLoadingSections()
    {
        content.SetActive(Capture, mission.capturable);
        // Stays null for a mission that cannot be captured, whose whole section is hidden instead.
        loadingCapturable = mission.capturable ? PrefabFactory.Instantiate(LoadingCover, content.Child(Capture)) : null;
        loadingComments = PrefabFactory.Instantiate(LoadingCover, content.Child(Comments));
    }

    private void InitializeCapture(MissionDialogInfo dialogInfo)
    {
        if (!mission.capturable)
        {
            return;
        }

        loadingCapturable?.SetActive(false);
        var section = content.Child(Capture);
        Array.ForEach(TintedInCapture, path => section.SetColor(path, Colors.uiPrimaryColor));

        var isCaptured = dialogInfo.Captor != "";
        // A free place gets the NOT_CAPTURED text as its holder. That text is both shown and
        // handed on to the game, which compares against it to know that there was no captor.
        var holder = isCaptured ? dialogInfo.Captor : Model.GetText(Tfields.NOT_CAPTURED).Value;
        section.SetText("title", Tfields.CAPTURED_BY);
        section.SetText("player_name", holder);
        section.SetText("Button/Text", isCaptured ? Tfields.RECAPTURE : Tfields.CAPTURE);
        // Holds only the opening bracket and the number, so 5 gives "(5"; the icon and the close
        // element beside it are separate.
        section.SetText("Button/amount/open", $"({dialogInfo.RequiredItemsToCapture}");
        // Hidden only when the visitor is the captor already: a free place offers a capture, and
        // another player's a recapture.
        section.SetActive("Button", !isCaptured || dialogInfo.Captor != profile.name);
        section.OnTap("Button", () => TryToCapture(dialogInfo.RequiredItemsToCapture, holder));
    }

    private void InitializeComments(MissionDialogInfo dialogInfo)
    {
        loadingComments?.SetActive(false);
        var block = content.Child(Comments);
        _initialComments = new InitialCommentContentDialogDecorator(
            block, profile, detailedData, dialogInfo.FrontPageRates, Ambrivo.GetMyRate(mission));

        // Gets the same comments block that is on screen, along with the header, so it works on
        // what the visitor sees.
        var valuationMaker = new ValuationMaker(
            ui, server, profile, popups, mission, DisableButtons, EnableButtons, pointInfo, _initialComments,
            detailedData);
        _initialComments.OnWantToCommentPressed.Add(valuationMaker.Valuate);
        _initialComments.OnPersonCommentPressed.Add(valuationMaker.ShowValuations);
        // Opens the same list as a tap on one person's comment.
        block.OnTap("more_comments/base", valuationMaker.ShowValuations);
    }
}
