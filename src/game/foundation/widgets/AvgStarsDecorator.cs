namespace Game.Foundation;

/// <summary>Shows an average rating as five partly filled stars.</summary>
public sealed class AvgStarsDecorator(AccesibleUI ui)
{
    private readonly Vector2 starDeltaSize = ui.Child("star01/mask").LayoutRect.SizeDelta;

    public AvgStarsDecorator(AccesibleUI ui, float avg, int scores) : this(ui) => UpdateStars(avg, scores);

    /// <param name="scores">How many ratings there are; without any, the stars are empty.</param>
    public void UpdateStars(float avg, int scores)
    {
        var average = scores > 0 ? avg : 0;
        foreach (var (rating, star) in Stars.Of(ui))
        {
            var fill = Math.Clamp(average - rating + 1, 0, 1);
            star.Child("mask").LayoutRect.SizeDelta = starDeltaSize * new Vector2(fill, 1);
            star.SetActive("mask", fill > 0);
            star.SetActive("star_off", fill < 1);
        }
    }
}
