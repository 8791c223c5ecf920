namespace Game.Core;

/// <summary>The bottom bar: it asks for each button's screen, and remembers the main view between runs.</summary>
public sealed class HUDBottomButtonsCollaborator : Component
{
    private const string ModeFile = "CurrentMode.txt";

    internal static readonly MarkerFile GiftsSeen = new("GiftsTootltipShown.txt");

    /// <summary>Has the states "Show" and "Hide".</summary>
    public Animator? HUDBottomButtonsAnimator;

    /// <summary>The icon of the button that switches views; it offers the view that is not shown.</summary>
    public Image? mapButtonImage;

    public SceneNode? giftTooltip;
    public Sprite? map3DSprite;
    public Sprite? map2DSprite;

    private readonly Signal _onButtonChanged = new();
    private readonly Signal _onChangedToAgenda = new();
    private readonly Signal _onOpenedFolder = new();
    private readonly Signal _onChangedToGame = new();
    private readonly SignalR<bool> _onChangedToMap = new();
    private readonly Signal _onChangedToGift = new();
    private bool lastModeIsGame = true;

    /// <summary>Asks for the open screen to be put away. This bar has no need to: its screens cover it.</summary>
    public ISignal OnRemovePreviousMode => _onButtonChanged;

    public ISignal OnChangedToAgenda => _onChangedToAgenda;

    public ISignal OnOpenedFolder => _onOpenedFolder;

    public ISignal OnChangedToGame => _onChangedToGame;

    /// <summary>Carries whether a mission is about to be selected on the map.</summary>
    public ISignalR<bool> OnChangedToMap => _onChangedToMap;

    public ISignal OnChangedToGift => _onChangedToGift;

    private static bool HasGifts => Ambrivo.model.experienceProfile.giftsReceived.Count > 0;

    /// <summary>Points at the gifts from the first one won until the visitor has looked at them.</summary>
    public void UpdateGiftsTooltip() => giftTooltip?.Active = HasGifts && !GiftsSeen.Exists;

    public void OpenAgenda()
    {
        GameState.CurrentMode = GameMode.AGENDA;
        _onChangedToAgenda.Dispatch();
    }

    public void OpenGifts()
    {
        GameState.CurrentMode = GameMode.GIFT;
        _onChangedToGift.Dispatch();
        if (HasGifts)
        {
            GiftsSeen.Set();
            UpdateGiftsTooltip();
        }
    }

    public void OpenFolder() => _onOpenedFolder.Dispatch();

    public void OpenGameMode()
    {
        GameState.CurrentMode = GameMode.GAME;
        _onChangedToGame.Dispatch();
        Remember(GameMode.GAME);
    }

    public void OpenMapMode(bool fromMissionList)
    {
        GameState.CurrentMode = GameMode.MAP;
        _onChangedToMap.Dispatch(fromMissionList);
        Remember(GameMode.MAP);
    }

    public void ChangeMapMode() => OpenMainView(game: !lastModeIsGame);

    /// <summary>Opens the main view that was open last or, on a first run, the build's choice.</summary>
    public void OpenLastMode() => OpenMainView(game: LoadSavedMode() is { Length: > 0 } saved
        ? saved == nameof(GameMode.GAME)
        : PrefabFactory.Load<VisualClientConfig>("Visual Config") is not { gameStartState: GameStartState.Map2d });

    public void ShowButtons() => HUDBottomButtonsAnimator?.CrossFade("Show", normalizedFade: 1);

    public void HideButtons() => HUDBottomButtonsAnimator?.CrossFade("Hide", normalizedFade: 1);

    public void SaveCurrentMode(GameMode mode) => Platform.Current.DataFolder.TryWriteText(ModeFile, mode.ToString());

    public string? LoadSavedMode() => Platform.Current.DataFolder.TryReadText(ModeFile);

    protected override void OnStart() => UpdateGiftsTooltip();

    private void OpenMainView(bool game)
    {
        if (game)
        {
            OpenGameMode();
        }
        else
        {
            OpenMapMode(fromMissionList: false);
        }
    }

    private void Remember(GameMode view)
    {
        SaveCurrentMode(view);
        lastModeIsGame = view == GameMode.GAME;
        mapButtonImage?.Sprite = lastModeIsGame ? map2DSprite : map3DSprite;
    }
}
