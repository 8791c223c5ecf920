/*
 * Lets the visitor edit a draft of a rating and hands the result over through OnRated. The
 * constructor puts the given rating on the stars and in the text field, and wires both so that
 * each change is written to the draft. Send and Close raise signals and leave the screen open; its
 * owner hides and destroys it.
 */
namespace Game.Missions;

/// <summary>The screen on which the visitor gives a mission its stars and writes a comment.</summary>
public sealed class AddCommentDecorator : IClosable
{
    private const int CommentLimit = 500;
    private const string Form = "rate_user_ready/content";
    private const string Field = $"{Form}/comment_content/InputField";
    private const string DoneButton = "buttons/share_button";

    private readonly AccesibleUI ui;
    private readonly SignalR<MissionRate> _onRated = new();
    private readonly Signal _onPressedBack = new();
    private readonly StarsRateDecorator _stars;
    private readonly MissionRate rate;

    public AddCommentDecorator(AccesibleUI ui, string username, Mission mission, MissionRate currentRate)
    {
        this.ui = ui;
        // The screen works on an object of its own, so leaving with Back does not change the
        // caller's currentRate.
        rate = new MissionRate(mission.id, currentRate.rate, currentRate.comment);
        Decorate(username, Ambrivo.model.config.appColors);

        _stars = new StarsRateDecorator(ui.Child($"{Form}/rate_content/stars"));
        _stars.OnPressed.Add(LightStars);
        // Called directly, as no star has been pressed yet; _stars has to exist by now.
        LightStars(rate.rate);

        var field = ui.Child<TextField>(Field);
        field.Limit = CommentLimit;
        field.Content = rate.comment;
        // Subscribed after the stored comment is put in, so that filling the field does not count
        // as an edit.
        field.Changed += text => rate.comment = text;

        ui.OnTap(DoneButton, Send);
        ui.OnTap("top_bar/Button", Close);
        BackButtonCloser.Add(this);
    }

    public ISignalR<MissionRate> OnRated => _onRated;

    public ISignal OnPressedBack => _onPressedBack;

    public Promise Show() => ui.MoveAllIn();

    /// <summary>
    /// Rejected when the view is gone already, so a Done that destroys it does not run for it
    /// again.
    /// </summary>
    public Promise Hide() => ui.RejectIfGone(ui.MoveAllOut);

    public void Close() => _onPressedBack.Dispatch();

    public AccesibleUI Ui() => ui;

    private void Decorate(string username, AppColors colors)
    {
        ui.SetText("top_bar/base/title", Ambrivo.model.GetText(Tfields.RATE_OF).Value.Replace("%NAME", username));
        ui.SetText($"{Form}/rate_content/user_name", username);
        ui.SetColor($"{Form}/rate_content/user_name", colors.textPrimaryColor);
        ui.SetText($"{Form}/opinion_title/comments_number", Tfields.OPINION, colors.textPrimaryColor);
        ui.SetColor($"{Form}/opinion_title/division", colors.uiSecondaryColor);
        ui.SetText($"{Field}/Placeholder", Tfields.TOUCH_TO_WRITE, colors.textPrimaryColor);
        ui.SetColor($"{Field}/Text", colors.textPrimaryColor);
        ui.SetButton(DoneButton, Tfields.DONE, colors.uiPrimaryColor);
    }

    /// <summary>
    /// Handles both the starting value and each tap, which keeps the lit stars equal to the number
    /// in the draft.
    /// </summary>
    private void LightStars(int stars)
    {
        _stars.SetActiveStars(stars);
        rate.rate = stars;
        ui.Child<Button>(DoneButton).Interactable = true;
        ui.Child<TextField>(Field).Interactable = true;
    }

    // What is sent is a copy: the profile keeps it on success, and the screen can be edited until the reply comes.
    private void Send()
    {
        // A star tapped while the reply is awaited makes the button interactable again through
        // LightStars. With its handler removed, tapping it then sends nothing.
        ui.Child(DoneButton).RemoveAllEvents();
        ui.Child<Button>(DoneButton).Interactable = false;
        _onRated.Dispatch(new MissionRate(rate.missionId, rate.rate, rate.comment));
    }
}
