namespace Game.Missions;

/// <summary>The invitation to rate: five big stars under the visitor's name.</summary>
public sealed class GoToCommentDecorator
{
    private readonly StarsRateDecorator _stars;

    public GoToCommentDecorator(AccesibleUI ui, string username)
    {
        ui.SetText("content/rate_content/user_name", username);
        ui.SetText("content/comment_content/comment", Tfields.OPINION);
        _stars = new StarsRateDecorator(ui.Child("content/rate_content/stars"));
    }

    /// <summary>Carries the star that was tapped, from 1 to 5.</summary>
    public ISignalR<int> OnPressed => _stars.OnPressed;

    public void SetActiveStars(int stars) => _stars.SetActiveStars(stars);
}
