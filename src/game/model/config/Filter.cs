namespace Game.Model;

/// <summary>The mission filters that an experience can offer.</summary>
public enum Filter
{
    none,
    most_rated,
    not_completed,
    completed,
    most_xp,
    close_to_me,
    mission_tag,
    temporary,
    no_temporary,
    upcoming_event,
}
