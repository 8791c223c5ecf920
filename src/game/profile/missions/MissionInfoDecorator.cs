/*
 * Fills one list row from a mission when it is constructed: pictures, status icon, texts, colours
 * and walking distance. Pictures may arrive later, as GetImage either loads a stored sprite or
 * downloads one, and ShowImage puts it in place if the row still exists. The icon follows from the
 * mission's type, its status and its crown, checked in that order of priority.
 */
using static Game.Profile.ProfileTexts;

namespace Game.Profile;

/// <summary>A row of the missions list: its pin, what it is worth, how far it is and how much is done.</summary>
public sealed class MissionInfoDecorator : ClickableScrollElement
{
    private readonly AccesibleUI ui;

    public MissionInfoDecorator(AccesibleUI ui, Mission mission, ProximityService proximityService, int position)
    {
        this.ui = ui;
        // Without a picture name the row keeps the sprites that its prefab came with.
        if (!string.IsNullOrEmpty(mission.image2D))
        {
            ShowImage("status/standard", mission.image2D);
            ShowImage("status/gold", GoldPicture.Of(mission.image2D));
        }

        // Alternates the shading: positions 1, 3 and 5 get the grey background, 0, 2 and 4 don't.
        ui.SetActive("background_grey", int.IsOddInteger(position));
        SetIcon(mission);
        SetTexts(mission);
        SetColors(Ambrivo.model.config.appColors);
        _ = new DistanceInformationDecorator(
            ui.Child("walk_distance"), proximityService.GetRoundKilometersToMission(mission));
        Initialize(ui);
    }

    public override AccesibleUI Ui() => ui;

    /// <summary>Never resolves if a download fails; a stored picture that is missing comes as null.</summary>
    private static Promise<Sprite?> GetImage(string imagePath)
    {
        // Anything that isn't a valid URL is taken as the name of a stored picture and resolved
        // right away.
        if (!HttpUtils.IsValidUrl(imagePath))
        {
            return Promise.Resolved(SafePrefabFactory.Load<Sprite>($"partners/map2d/{imagePath}"));
        }

        var picture = new Promise<Sprite?>();
        new WWWTextureLoader(imagePath, cached: true).OnImageLoaded.Add(loaded => picture.Resolve(Sprite.From(loaded)));
        return picture;
    }

    private void ShowImage(string child, string imagePath)
    {
        var image = ui.Child<Image>(child);
        // A null picture leaves the current sprite in place, and a download that ends after the
        // row is destroyed is dropped.
        GetImage(imagePath).WhileAlive(ui).Done(picture => image.Sprite = picture ?? image.Sprite);
    }

    private void SetIcon(Mission mission)
    {
        var crown = Ambrivo.model.GetCrown(mission.id);
        var isTemporary = mission.type == Ambrivo.MISSION_TEMPORARY;
        var status = Ambrivo.model.GetMissionStatus(mission.id);
        // The "or" belongs to the pattern, so isTemporary applies to both statuses. This test
        // comes before the crown: a temporary mission that is over shows temporary_off even with a
        // gold crown, while an ordinary invisible mission falls through to its progress graphic.
        if (isTemporary && status is MissionActive.AFTER_ACTIVE or MissionActive.INVISIBLE)
        {
            ShowStatus("temporary_off");
        }
        else if (isTemporary && crown == Crown.NONE)
        {
            ShowStatus("temporary");
        }
        else
        {
            SetProgressGraphic(crown);
        }
    }

    /// <summary>
    /// Every crown but GOLD, NONE included, gives the standard picture.
    /// </summary>
    private void SetProgressGraphic(Crown crown) => ShowStatus(crown == Crown.GOLD ? "gold" : "standard");

    /// <summary>
    /// Picks by child name, so the strings passed in must match the prefab's children; a name
    /// without a match would hide them all.
    /// </summary>
    private void ShowStatus(string picture) =>
        ui.Child("status").Children().ForEach(icon => icon.SetActive(icon.name == picture));

    private void SetTexts(Mission mission)
    {
        ui.SetText("xp/xp", $"+ {Ambrivo.model.GetExpFromMission(mission)} {Text(Tfields.POINTS)}");
        ui.SetText("mission_name", Ambrivo.model.GetMissionName(mission));
        // The translated text holds the placeholders: "%M of %N" with 2 objectives done out of 5
        // becomes "2 of 5".
        ui.SetText("objective_achieve", Text(Tfields.MISSION_OBJECTIVES_PROGRESS_TEXT)
            .Replace("%N", $"{mission.missionObjectives.Count}")
            .Replace("%M", $"{Ambrivo.model.GetDoneObjectives(mission.id).Count}"));
    }

    private void SetColors(AppColors colors)
    {
        ui.Paint(colors.textPrimaryColor, "mission_name", "xp/xp");
        ui.Paint(colors.uiSecondaryColor, "xp/base_xp");
        ui.Paint(colors.textSecondaryColor, "objective_achieve");
        ui.Child("walk_distance")
            .Paint(colors.textSecondaryColor, "distance", "walk_icon", "car_icon", "ricochet_icon");
    }
}
