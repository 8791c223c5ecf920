/*
 * Turns a tap on one of five stars into a signal with its rating; the tap repaints nothing here,
 * so the picture changes only through SetActiveStars.
 */
namespace Game.Foundation;

/// <summary>Five stars that are tapped to give a rating.</summary>
public sealed class StarsRateDecorator
{
    private readonly AccesibleUI ui;
    private readonly SignalR<int> _onPressed = new();

    public StarsRateDecorator(AccesibleUI ui)
    {
        this.ui = ui;
        ForEachStar((rating, star) => star.AddOnClickOrTap(() => _onPressed.Dispatch(rating)));
    }

    /// <summary>Carries the rating, from 1 to 5.</summary>
    public ISignalR<int> OnPressed => _onPressed;

    /// <summary>
    /// With 3, stars 1 to 3 are set to replace and 4 and 5 are not; 0 clears all five.
    /// </summary>
    public void SetActiveStars(int stars) =>
        ForEachStar((rating, star) => star.RequireComponent<SpriteSwap>().Replace = stars >= rating);

    public void DisableEvents() => ForEachStar((_, star) => star.DisableEvents());

    /// <summary>
    /// Leaves the stars' children disabled, so that taps on them still fall through to the star.
    /// </summary>
    public void EnableEvents() => ForEachStar((_, star) => star.EnableEvents(children: false));

    private void ForEachStar(Action<int, AccesibleUI> action)
    {
        foreach (var (rating, star) in Stars.Of(ui))
        {
            action(rating, star);
        }
    }
}
