/*
 * Builds the popup from the model's state at the moment Show is called. It places the medal, adds
 * the sticker advice if due, and fills in points and progress when the mission is known. After the
 * button has moved the view out, it broadcasts CLOSED, and only then does the returned promise
 * resolve.
 */
namespace Game.Popups;

/// <summary>Celebrates a done objective with its medal and points, and tells what is left of its mission.</summary>
public sealed class ObjectiveAccomplishedPopup : RewardPopup
{
    /// <summary>Broadcast when the popup has moved out.</summary>
    public const string CLOSED = "ObjectiveAccomplishedPopupClosed";

    private const string Progress = "objectives/accomplished";
    private const float MedalSize = 147;

    public ObjectiveAccomplishedPopup(AccesibleUI ui)
        : base(ui)
    {
        ui.SetText("title", Tfields.OBJECTIVE_DONE);
        LabelButton();
        // DescribeProgress writes sprite tags into this label, and they are looked up by name in
        // this sheet.
        ui.Child<Text>(Progress).SpriteSheet = PrefabFactory.Load<Sprite>("mission/objective_spritesheet");

        // This one jumps the queue, so it has no turn to wait for.
        ui.SetActive(true);
    }

    private static Ambrivo Model => Ambrivo.model;

    public Promise Show(DoneObjective doneObjective)
    {
        AudioManager.PlaySound("objective_accomplished");
        CreateMedal(doneObjective.type);
        if (GivesTickets && IsFirstSticker(doneObjective))
        {
            var advice = PrefabFactory.Instantiate("popups/gift_notifications/win_ticket_advice", Ui);
            advice.SetText("text", Tfields.STICKERS_COMPLETE_ALBUM_ADVICE_FIRST, Colors.textPrimaryColor);
        }

        if (Model.GetMission(doneObjective.missionId) is { } mission)
        {
            var exp = Model.GetExpFromObjective(mission, doneObjective.type);
            // An objective worth 0 points gets no "+0": the label is emptied and hidden.
            Ui.SetText("xp", exp > 0 ? $"+{exp} {Model.GetText(Tfields.POINTS).Value}" : "");
            Ui.SetActive("xp", exp > 0);
            Ui.SetText("mission_name", Model.GetMissionName(mission));
            Ui.SetText(Progress, DescribeProgress(mission));
        }

        return ShowUntilConfirmed().Then(() => Broadcaster.Broadcast(CLOSED));
    }

    /// <summary>Shows the objective's button from the mission dialog, done and without its label, as a medal.</summary>
    public void CreateMedal(string objectiveType)
    {
        // The lookup uses the lower-case type; a type without a template gets no medal, and the
        // rest of the popup goes on.
        if (ObjectiveTypeEnumInfo.GetIconTemplate(objectiveType.ToLowerInvariant()) is not { } icon)
        {
            return;
        }

        var medal = PrefabFactory.Instantiate($"mission/{icon}", Ui.Child("3d_objects/medals"));
        var rect = medal.LayoutRect;
        // Centres the medal in its holder at a fixed square size, whatever layout the button had
        // in the mission dialog.
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(MedalSize), Vector2.Zero);
        // It is still the dialog's button, so it must be kept from reacting to taps.
        medal.RequireComponent<Button>().Enabled = false;
        medal.RequireComponent<SpriteSwap>().Replace = true;
        medal.SetActive("Text", false);
    }

    /// <summary>
    /// True only while the album is empty, so the popup has to be shown before the new sticker is
    /// added to achievedStickers.
    /// </summary>
    private static bool IsFirstSticker(DoneObjective done) =>
        done.type == nameof(ObjectiveType.quiz_dataextraction) && Model.experienceProfile.achievedStickers is [];

    /// <summary>
    /// Relies on the model having recorded the objective already, or its own icon would be listed
    /// as remaining. With 3 objectives and 1 done, %N becomes two icons separated by a space; with
    /// all 3 done, %N and %T both become 3.
    /// </summary>
    private static string DescribeProgress(Mission mission)
    {
        var remaining = mission.objectiveTypes.Where(type => !Model.IsObjectiveDone(type, mission.id)).ToList();
        if (remaining is [])
        {
            var total = $"{mission.objectiveTypes.Count}";
            return Model.GetText(Tfields.OBJECTIVES_ACCOMPLISHED).Value.Replace("%N", total).Replace("%T", total);
        }

        var icons = remaining.Select(type => $"<sprite name=\"{ObjectiveTypeEnumInfo.GetAnalyticsEvent(type)}\"/>");
        return Model.GetText(Tfields.OBJECTIVES_PARTIAL_ACCOMPLISHED).Value.Replace("%N", string.Join(' ', icons));
    }
}
