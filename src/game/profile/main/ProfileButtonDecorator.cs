/*
 * Shows the portrait for the player's gender on a button and keeps its highlight going until a
 * marker file says the button has been learned. The constructor checks that file: if it is
 * missing, a tap handler is added that stops the highlight and creates it, otherwise the highlight
 * is stopped at once. The level and points are a copy of the model, refreshed just by
 * UpdateLevelFromModel.
 */
namespace Game.Profile;

/// <summary>The player's portrait on the map, which pulses until it has been tapped once.</summary>
public sealed class ProfileButtonDecorator
{
    private const float PointsTweenSeconds = 3;

    /// <summary>
    /// The file's existence is the whole flag, so the lesson outlasts the session and is shared by
    /// all instances.
    /// </summary>
    private static readonly MarkerFile Learned = new("ProfileButtonLearned.txt");

    private readonly AccesibleUI profilebuttonUI;
    private readonly Animator buttonAnimator;

    /// <param name="showLevel">Not used: the level only shows in the open wheel.</param>
    public ProfileButtonDecorator(AccesibleUI profilebuttonUi, PlayerProfile profile, bool showLevel)
    {
        profilebuttonUI = profilebuttonUi;
        PrefabFactory.Instantiate(Characters.Portrait(profile.gender), profilebuttonUi.Child("avatar"));
        buttonAnimator = profilebuttonUi.RequireComponent<Animator>();
        if (HasToShowButtonHighlighted())
        {
            AddOnClickOrTap(SetProfileButtonAsLearned);
        }
        else
        {
            DisableButtonHighlight();
        }
    }

    /// <summary>
    /// Stays 0, like currentTotalPoints, until UpdateLevelFromModel first runs.
    /// </summary>
    public int currentLevel { get; private set; }

    public int currentTotalPoints { get; private set; }

    public static bool HasToShowButtonHighlighted() => !Learned.Exists;

    public void AddOnClickOrTap(Action action) => profilebuttonUI.AddOnClickOrTap(action);

    public void UpdateLevelFromModel()
    {
        var data = LevelUtils.FromScore(Ambrivo.model.experienceProfile.score);
        (currentLevel, currentTotalPoints) = (data.level, data.totalPoints);
    }

    /// <summary>
    /// The tween's step is empty, so it serves as a three-second timer: the old values hold until
    /// it ends and then change in one go.
    /// </summary>
    public void TweenToNewPoints() => Tween.Do(PointsTweenSeconds, _ => { }).Promise.Done(UpdateLevelFromModel);

    public void MoveInButton() => buttonAnimator.Play("MoveIn");

    public void MoveOutButton() => buttonAnimator.Play("MoveOut");

    public void DisableButtonHighlight()
    {
        profilebuttonUI.SetActive("additive", false);
        // The avatar's animator stops before the scale is reset, since it could otherwise write
        // its own scale over it. The button's own animator is a separate one and still plays
        // MoveIn and MoveOut.
        profilebuttonUI.Child<Animator>("avatar").Enabled = false;
        profilebuttonUI.GOChild("avatar").LocalScale = Vector3.One;
    }

    public void SetProfileButtonAsLearned()
    {
        DisableButtonHighlight();
        Learned.Set();
    }
}
