/*
 * Fills the levels dialog once, in the constructor: heading and colours first, then a name and a
 * points text for each level given.
 */
using static Game.Profile.ProfileTexts;

namespace Game.Profile;

/// <summary>Fills the dialog that explains the commentators' levels and the points that each needs.</summary>
public sealed class RateLevelsDecorator : DialogDecorator
{
    public RateLevelsDecorator(IRateLevelsView ui, AppColors colors, IReadOnlyList<RateRankingLevel> levels)
        : base(ui)
    {
        ui.OnClose.Add(Close);
        ui.Decorate(Text(Tfields.RATE_RANKING), Text(Tfields.RATE_RANKING_EXPLANATION), colors);
        foreach (var level in levels)
        {
            // Level 2 takes its name from the text RATE_RANKING_LEVEL2, so a new level needs such
            // a text too.
            var name = Ambrivo.model.GetText($"RATE_RANKING_LEVEL{level.level}", crashWhenNotFound: true);
            ui.DecorateLevel(level.level, name.Value, $"{level.points} {Text(Tfields.POINTS).ToLowerInvariant()}");
        }
    }
}
