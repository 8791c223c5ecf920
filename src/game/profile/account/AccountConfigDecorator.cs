namespace Game.Profile;

/// <summary>The first-run assistant: the visitor picks one of two characters, and then gives it a name.</summary>
public partial class AccountConfigDecorator : IAccountConfigDecorator, IClosable
{
    private const string SpawnPoint = "AvatarCamera/AvatarSpawnPoint";

    /// <summary>Slower than the other, so that the two do not move as one.</summary>
    private const float MaleAnimationSpeed = 0.8f;

    private static readonly Vector3 FacingTheVisitor = new(10, 180, 0);

    private readonly AccesibleUI step2;
    private readonly AccessibleGO step2Character01;
    private readonly AccessibleGO step2Character02;
    private readonly Dictionary<string, string> context = [];
    private readonly SignalR<PlayerData> onCreateUserPressed = new();
    private string selectedGender = nameof(Gender.MALE);
    private bool _choosingGender;

    public AccountConfigDecorator(AccesibleUI ui)
    {
        (Ui, step2, step3) = (ui, ui.Child("step02"), ui.Child("step03"));
        (button, errorMessage) = (step3.Child("Button"), step3.Child(Error));
        _nameInput = EditArea.Prepare(step3, UserNames.MAX_NAME_LONG);
        step2.SetText("title", Tfields.TUTORIAL1_CHOOSE_GENDER);
        step3.SetText("title", Tfields.TUTORIAL1_CHOOSE_NAME);
        step3.SetText(Error, Tfields.TUTORIAL1_NAME_ERROR);
        HideError();
        SetColors();

        Spawn(Characters.MaleModel, step3.Child(MalePlace));
        Spawn(Characters.FemaleModel, step3.Child(FemalePlace));
        step2Character01 = SpawnFacingTheVisitor(Characters.MaleModel, "character01");
        step2Character02 = SpawnFacingTheVisitor(Characters.FemaleModel, "character02");
        SlowDownMale();
    }

    public AccesibleUI Ui { get; }

    public ISignalR<PlayerData> OnCreatePlayerPressed => onCreateUserPressed;

    /// <summary>Resolves when the characters have moved in and can be chosen.</summary>
    public Promise ShowAccountAssitant()
    {
        context.Clear();
        return step2.ActivateAndMoveIn().Then(
            () => OfferGenders(step2.Child("SelectionCharacterA"), step2.Child("SelectionCharacterB")));
    }

    public Promise CloseAccount()
    {
        HideError();
        return step3.MoveAllOut().Then(Ui.Destroy);
    }

    /// <summary>The step that follows the choice of a character.</summary>
    protected virtual void GoToAfterGenderSelected() => SelectNameAndRegister();

    // Only the step's own camera sees its layer, so the characters never show up in the world.
    private static AccessibleGO Spawn(string model, AccessibleGO place)
    {
        var character = PrefabFactory.InstantiateGO(model, place);
        character.SetLayer(place.SceneNode.Layer);
        return character;
    }

    private AccessibleGO SpawnFacingTheVisitor(string model, string place)
    {
        var character = Spawn(model, step2.Child($"{SpawnPoint}/{place}"));
        (character.SceneNode.LocalPosition, character.SceneNode.LocalEulerAngles) = (Vector3.Zero, FacingTheVisitor);
        return character;
    }

    private void SetColors()
    {
        var primary = Ambrivo.model.config.appColors.uiPrimaryColor;
        step2.SetColor("title", primary);
        step3.SetColor("title", primary);
        step3.SetColor("Button", primary);
    }

    private void SlowDownMale() => step2Character01.GetComponent<Animator>()?.Speed = MaleAnimationSpeed;

    private void OfferGenders(AccessibleGO male, AccessibleGO female)
    {
        _choosingGender = true;
        male.AddOnClickOrTap(() => OnGenderSelected(Gender.MALE));
        female.AddOnClickOrTap(() => OnGenderSelected(Gender.FEMALE));
    }

    private void OnGenderSelected(Gender gender)
    {
        // The tap areas keep their handlers, and can be tapped again while the step moves out.
        if (!_choosingGender)
        {
            return;
        }

        (selectedGender, _choosingGender) = (gender.ToString(), false);
        step2Character01.RemoveAllEvents();
        step2Character02.RemoveAllEvents();
        step2.MoveOutAndDeactivate().Done(GoToAfterGenderSelected);
    }

    private void GoToGenderSelect(AccesibleUI oldStep) => oldStep.MoveOutAndDeactivate().Done(() =>
    {
        step2.ActivateAndMoveIn();
        SlowDownMale();
        OfferGenders(step2Character01, step2Character02);
    });
}
