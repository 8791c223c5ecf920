/*
 * Extends the comment row with an edit button and fills it from a MissionRate, adding the player's
 * name, which that object does not carry.
 */
namespace Game.Missions;

/// <summary>The row with the visitor's own rating, and the button that edits it.</summary>
public sealed class MyCommentDecorator : OtherCommentDecorator
{
    private readonly Signal _onEditPressed = new();
    private readonly PlayerProfile player;

    public MyCommentDecorator(AccesibleUI ui, MissionValoration? valoration, PlayerProfile player)
        : base(ui, valoration)
    {
        this.player = player;
        ui.SetText("content/rate_content/user_icon/text", Tfields.YOURS);
        ui.OnTap("content/rate_content/button_edit", _onEditPressed.Dispatch);
    }

    public ISignal OnEditPressed => _onEditPressed;

    /// <summary>
    /// Wraps the rating as a valoration, so the base class draws it like another player's.
    /// </summary>
    public void UpdateRate(MissionRate rate) =>
        initializeWithValoration(new MissionValoration(player.name, rate.comment, rate.rate, userId: ""));
}
