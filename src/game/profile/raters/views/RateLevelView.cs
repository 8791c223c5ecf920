/*
 * Writes a level's name and points into the texts of one row, which RateLevelsView finds and fills
 * by level number.
 */
namespace Game.Profile;

/// <summary>The row of one commentator level.</summary>
public sealed class RateLevelView : UIComponent
{
    public required Text titleText { get; set; }

    public required Text pointsText { get; set; }

    public void Decorate(string name, string points) => (titleText.Content, pointsText.Content) = (name, points);
}
