/*
 * Hides one randomly chosen object and ends the game after it is tapped. StartSearch begins the
 * game and hands out the promise; PlaceTarget creates the object and attaches the tap check, which
 * leads to OnFound. OnFound marks the find, starts its effect and calls Close after a delay, and
 * Close turns _isFound into success or cancel.
 */
namespace Game.Missions;

/// <summary>The search game: turn until the hidden object is in view, and tap it.</summary>
public sealed class ARSearchDecorator : ARScreen<ARSearchInterfaceDecorator>
{
    private const string HiddenObjects = "search_ar_game/search_items";
    private const string FindSound = "impact_ra_object";
    private const float ExplosionSeconds = 1;
    private const float FlyAwaySeconds = 3;
    private const float FlightSeconds = 6;
    private const float TakeOffFade = 0.2f;

    private bool _isFound;

    public ARSearchDecorator(AccesibleUI cameraUI, AccesibleUI gameUI)
        : base(cameraUI, gameUI.Parent, "argame/ui_RA_search", ui => new ARSearchInterfaceDecorator(ui)) =>
        cameraGO.Child("ScreenCollider").SetActive(false);

    protected override int SpentItems => 1;

    /// <summary>Resolves once, when the object has been found or the visitor has left.</summary>
    public Promise<ARGameResult> StartSearch(string gameTitle)
    {
        Begin(gameTitle);
        ShowCount();
        return gamePromise;
    }

    // Leaving while the find is still being celebrated does not undo it.
    public override void Close() => ExitAndResolvePromise(success: _isFound, userCancel: !_isFound, cameraError: false);

    protected override void PlaceTarget()
    {
        var templates = PrefabFactory.LoadAll<Template>(HiddenObjects);
        // Without templates no object is placed, so there is nothing to tap and the game cannot be
        // won.
        if (templates.Length == 0)
        {
            Log.Error($"There is nothing to hide in {HiddenObjects}");
            return;
        }

        var template = templates[Platform.Current.Random.Range(0, templates.Length)];
        var hidden = new AccessibleGO(template.Instantiate(targetPlaceHolder.SceneNode));
        AddedOnTargetFoundCallback(hidden.Child("object_collision"));
    }

    private static void FlyAway(AccessibleGO item)
    {
        item.GetComponent<Animator>()?.CrossFade("Xoxo", TakeOffFade);
        AudioManager.PlaySound(FindSound);
        // The flight outlasts the 3 seconds before Close, so the object does not vanish while the
        // screen is still up.
        item.After(FlightSeconds).Done(item.Destroy);
    }

    private static void ExplodeItem(AccessibleGO item) => Explosion.Replace(item);

    // A drag turns the view, and the object can stay under the finger all the way; that is no tap.
    private void AddedOnTargetFoundCallback(AccessibleGO item)
    {
        var pressedAt = Vector2.Zero;
        item.AddOnClickOrTapStart(point => pressedAt = point);
        item.AddOnClickOrTap(point =>
        {
            // Points are fractions of the screen, so the product is a distance in the units of
            // Screen.Size: on a screen 1000 wide, a move of 0.02 across is 20. Presses that end as
            // far away as the threshold, or further, count as turning the view.
            if (((point - pressedAt) * Screen.Size).Length() < InputEvents.SCROLL_DISTANCE_THRESHOLD && !IsOver)
            {
                OnFound(item);
            }
        });
    }

    private void OnFound(AccessibleGO item)
    {
        _isFound = true;
        AudioManager.PlaySound(FindSound);
        var isPacifist = PrefabFactory.Load<VisualClientConfig>("Visual Config") is { search_ar_pacifist: true };
        if (isPacifist)
        {
            FlyAway(item);
        }
        else
        {
            ExplodeItem(item);
        }

        ShowCount();
        ARinterface.DisableEvents();
        arWorld.After(isPacifist ? FlyAwaySeconds : ExplosionSeconds).Done(Close);
    }

    /// <summary>
    /// The find is reported after the game, so the model does not count it yet; with 2 found
    /// before, the display goes from 2 to 3 at the tap.
    /// </summary>
    private void ShowCount() => ARinterface.SetFoundItems(
        Ambrivo.model.GetFoundTreasures() + (_isFound ? 1 : 0), Ambrivo.model.GetTotalAmountTreasures());
}
