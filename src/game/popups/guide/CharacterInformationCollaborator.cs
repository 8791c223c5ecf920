/*
 * Listens for finished check-ins and compares the mission's information tags with the stored ones.
 * New tags are saved first, then their popups are shown one after another following a short delay.
 */
namespace Game.Popups;

/// <summary>Lets each information tag's character speak once, at the first check-in that has the tag.</summary>
public sealed class CharacterInformationCollaborator
{
    private const float DelaySeconds = 1;

    private static readonly StateFile<InformationTextsProgress> File = new("ShownInformation.dat");

    private readonly SceneGO scene;
    /// <summary>
    /// Field initializers run before the constructor body, so the stored tags are loaded before the
    /// first check-in can arrive.
    /// </summary>
    private readonly InformationTextsProgress informationProgress = InitializeProgress();

    public CharacterInformationCollaborator(SceneGO scene)
    {
        this.scene = scene;
        Broadcaster.AddListener<string>(nameof(FrameworkEvents.check_in_done), OnCheckIn);
    }

    /// <summary>Resolves when the popup has closed.</summary>
    public Promise ShowCharacterPopup(string character)
    {
        var closed = new Promise();
        var ui = PrefabFactory.Instantiate(
            "info_avatar/popup_info_avatar", scene.Canvas2DOverlay.Child("root/innerview"));
        var popup = new CharacterInformationDecorator(ui, character);
        popup.Show();
        popup.OnClosed.Add(closed.Resolve);
        return closed;
    }

    /// <summary>Each popup opens when the one before it has closed.</summary>
    public void ShowCharacterPopups(List<string> characters)
    {
        var chain = Promise.Resolved();
        foreach (var character in characters)
        {
            // Then waits for the returned promise, so the second view is not built until the first
            // has closed.
            chain = chain.Then(() => ShowCharacterPopup(character));
        }
    }

    public void UpdateCharacterProgress(List<string> character)
    {
        informationProgress.shownInformation.AddRange(character);
        File.Write(informationProgress);
    }

    private static InformationTextsProgress InitializeProgress() => File.Read() ?? new InformationTextsProgress();

    private void OnCheckIn(string missionId)
    {
        // A mission that is not found gives null, which the pattern below rejects together with an
        // empty list. With tags a and b, and a already stored, only b is left.
        var unheard = Ambrivo.model.GetMission(missionId)?.informationTags
            .FindAll(tag => !informationProgress.shownInformation.Contains(tag));
        if (unheard is { Count: > 0 })
        {
            // Saved before the delay, so a tag counts as heard even if the game quits before its
            // popup opens.
            UpdateCharacterProgress(unheard);
            Async.Wait(DelaySeconds).Done(() => ShowCharacterPopups(unheard));
        }
    }
}
