/*
 * Checks periodically whether the pause since the last curiosity is over, and if so shows the next
 * one and stores its index and time. Start sets off the first check, and each check schedules the
 * following one through the parent view. The stored state is what carries the turn and the pause
 * across runs.
 */
namespace Game.Popups;

/// <summary>Shows the numbered curiosities in turn, with a pause that outlasts a restart.</summary>
/// <param name="startLabel">The curiosities are the texts with this key followed by 0, 1, 2 and so on.</param>
public sealed class StorytellerCuriosityCollaborator(
    AccesibleUI parent,
    string startLabel,
    int minutesBetweenCuriosities = StorytellerCuriosityCollaborator.MINUTES_BETWEEN_CURIOSITIES,
    int narratorCuriositiesDuration = StorytellerCuriosityCollaborator.CURIOSITY_SECONDS_DURATION)
{
    public const int MINUTES_BETWEEN_CURIOSITIES = 5;
    public const int CURIOSITY_SECONDS_DURATION = 8;

    private const float FirstEvaluationSeconds = 30;
    private const float EvaluationSeconds = 60;

    private static readonly StateFile<CuriosityTextsProgress> File = new("ShownCurio.dat");

    /// <summary>
    /// A stored date that yields no elapsed time would block every later check, so the progress
    /// then starts afresh at index -1.
    /// </summary>
    private CuriosityTextsProgress curiosityProgress =
        File.Read() is { } stored && DateText.Since(stored.dateShown) is not null ? stored : new();

    public void Start() => parent.After(FirstEvaluationSeconds).Done(EvaluateCuriosity);

    private void EvaluateCuriosity()
    {
        if (HasToShowCuriosity())
        {
            // After index 2 comes 3 if that text exists, else 0 again; a fresh start goes from -1
            // to 0.
            var next = curiosityProgress.shownIndex + 1;
            var index = Ambrivo.model.ExistsText($"{startLabel}{next}") ? next : 0;
            ShowCuriosity($"{startLabel}{index}");
            UpdateCuriosityProgress(index);
        }

        // Scheduled whether or not something was shown. With checks a minute apart, a pause can
        // run up to about a minute over its setting.
        parent.After(EvaluationSeconds).Done(EvaluateCuriosity);
    }

    /// <summary>
    /// An unknown elapsed time compares as false, so nothing is shown.
    /// </summary>
    private bool HasToShowCuriosity() =>
        DateText.Since(curiosityProgress.dateShown)?.TotalMinutes >= minutesBetweenCuriosities;

    private void ShowCuriosity(string key)
    {
        var ui = PrefabFactory.Instantiate("info_avatar/popup_info_avatar_middle", parent);
        ui.SetText("text", Ambrivo.model.GetText(key, crashWhenNotFound: true));
        GUIAnimGroup.Create(ui).MoveAllInAndOut(narratorCuriositiesDuration).Done(ui.Destroy);
    }

    /// <summary>
    /// Called as the popup opens, not when it closes, so the pause includes the time on screen.
    /// </summary>
    private void UpdateCuriosityProgress(int index)
    {
        curiosityProgress = new CuriosityTextsProgress(DateText.Format(Platform.Current.Clock.Now.DateTime), index);
        File.Write(curiosityProgress);
    }
}
