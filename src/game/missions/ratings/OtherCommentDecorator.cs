/*
 * Writes a valoration into a row's view, when built or later through initializeWithValoration, so
 * the same row can be filled again.
 */
namespace Game.Missions;

/// <summary>A row with one player's name, stars and comment.</summary>
public class OtherCommentDecorator
{
    public const string Template = "mission/rate_player";

    protected readonly AccesibleUI ui;

    public OtherCommentDecorator(AccesibleUI ui, MissionValoration? valoration)
    {
        this.ui = ui;
        initializeWithValoration(valoration);
    }

    public AccesibleUI Ui => ui;

    public void initializeWithValoration(MissionValoration? valoration)
    {
        // Null leaves the view untouched, which lets MyCommentDecorator be built before a rating
        // is known.
        if (valoration is null)
        {
            return;
        }

        ui.SetText("content/rate_content/user_name", valoration.userName);
        ui.SetText("content/comment_content/comment", valoration.comment);
        ui.SetActive("content/comment_content", !string.IsNullOrWhiteSpace(valoration.comment));
        ui.After(0).Done(() =>
        {
            foreach (var (rating, star) in Stars.Of(ui.Child("content/rate_content/stars")))
            {
                // A valoration of 3 leaves stars 1 to 3 active and hides 4 and 5.
                star.SetActive(rating <= valoration.valoration);
            }
        });
    }
}
