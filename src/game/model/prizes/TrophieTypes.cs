/*
 * Lists the kinds of progress that Trophy.type names as text.
 */
namespace Game.Model;

/// <summary>What advances a trophy.</summary>
public enum TrophieTypes
{
    distance,
    collectable,
    mission_finish,
    selfie,
    level,
    ratecomment,
    check_in,
    quiz_dataextraction,
}
