/*
 * While Active is on, a repeating evaluation measures how far the player has moved, turns that
 * into shares of an item and spawns one near the player when the shares pass 1. Items live in one
 * list, oldest first, which the evaluation trims to the configured maximum. A tap runs Collect,
 * which updates the counter, tells the server, removes the item and then broadcasts the event.
 * Tutorial items take the same path but are spawned on request, whether or not Active is on.
 */
namespace Game.World;

/// <summary>Turns walking into items around the avatar, and tapped items into items in the backpack.</summary>
public sealed class Collectable3DManager(
    ILocationBounder locationBounder,
    ProximityService service,
    ServerService server,
    AccessibleGO world3D,
    AccesibleUI HUDPlaceHolder,
    Collectable3DItemConfig config)
{
    public const float EVALUATION_INTERVAL_SEC = 2;

    private const float SmallestMove = 0.01f;
    private const float SharePerMove = 0.04f;
    private const float SharePerMoveIndoors = 0.25f;
    private const float SharePerMetre = 0.05f;
    private const float MaxDistanceShare = 0.25f;
    private const float TutorialSpawnSeconds = 0.3f;

    private readonly CollectedUIDecorator _collectedUiDecorator =
        new(PrefabFactory.Instantiate(config.collectedResource, HUDPlaceHolder));

    private readonly AccessibleGO _world3D = world3D;
    private readonly CollectableConfig collectableConfig = Ambrivo.model.config.collectableConfig;
    private readonly Signal onTutorialPetardoCollected = new();

    /// <summary>The items in the world, oldest first.</summary>
    private readonly List<Item> collectables = [];
    private readonly Repeater _evaluations = new(EVALUATION_INTERVAL_SEC);
    /// <summary>
    /// Serves both as the start of the next measured move and as the centre for new items, so it
    /// must be set before anything spawns.
    /// </summary>
    private Coordinate previousPosition = new();

    /// <summary>How much of the next item has been walked for.</summary>
    private float collectableAccumulation;

    public ISignal OnTutorialPetardoCollected => onTutorialPetardoCollected;

    /// <summary>Whether walking brings items. It stays off when the experience allows none.</summary>
    public bool Active
    {
        get => _evaluations.IsRunning;
        set
        {
            // Setting true while already running restarts the count from zero. The position is
            // reset before the start, or the first evaluation would count the distance from a
            // stale place as walking.
            _evaluations.Stop();
            if (value && collectableConfig.maxCollectiblesInMap > 0)
            {
                (collectableAccumulation, previousPosition) = (0, PlayerPosition);
                _evaluations.Start(PeriodicEvaluation);
            }
        }
    }

    private static float Scale => Ambrivo.model.config.scaleConfig.scaleFactor;

    private Coordinate PlayerPosition => locationBounder.LimitLocation(service.CurrentCoordinate());

    public void InstantiateTutorialPetardos(int num)
    {
        // Items spawn around this position, and the evaluations that otherwise refresh it may not
        // be running.
        previousPosition = PlayerPosition;
        for (var i = 0; i < num; i++)
        {
            // Spreads the items out in time: three of them appear after 0, 0.3 and 0.6 seconds.
            Async.Wait(i * TutorialSpawnSeconds).Done(InstantiatePetardoCloseToMe);
        }

        Broadcaster.AddListener(nameof(GameEvents.ITEM_COLLECTED), TutorialPetardoCollected);
    }

    public void RemoveTutorialPetardosListeners() =>
        Broadcaster.RemoveListener(nameof(GameEvents.ITEM_COLLECTED), TutorialPetardoCollected);

    /// <summary>Puts the items back on their spots on earth, after the world's origin has moved.</summary>
    public void PlaceAgain() => collectables.ForEach(Place);

    private void PeriodicEvaluation()
    {
        var position = PlayerPosition;
        // A smaller move leaves the previous position as it is, so slow drifting adds up until it
        // reaches the threshold.
        if (position.DistanceFromPoint(previousPosition) is >= SmallestMove and var moved)
        {
            previousPosition = position;
            Accumulate(moved);
        }

        // Runs even when the player stands still, and counts tutorial items too.
        while (collectables.Count > collectableConfig.maxCollectiblesInMap)
        {
            RemoveOldestPetardo();
        }
    }

    private void Accumulate(float metres)
    {
        var isIndoors = Ambrivo.model.config.locationProviderType == nameof(LocationProviders.indooratlas);
        // A move of 3 metres outdoors adds 0.04 + 0.15 = 0.19. From 5 metres on the distance part
        // stays at 0.25, so a long jump adds 0.29 outdoors or 0.5 indoors, and one evaluation
        // brings at most one item.
        collectableAccumulation +=
            (isIndoors ? SharePerMoveIndoors : SharePerMove) + Math.Min(MaxDistanceShare, SharePerMetre * metres);
        for (; collectableAccumulation > 1; collectableAccumulation--)
        {
            // The share is used up even when the application is not open, so no items pile up for
            // later.
            if (Ambrivo.model.IsApplicationOpen())
            {
                InstantiatePetardo();
            }
        }
    }

    private void InstantiatePetardo() => _InstantiateCollectable(Scale * collectableConfig.spawnRadiusM);

    private void InstantiatePetardoCloseToMe() => _InstantiateCollectable(Scale * collectableConfig.closeSpawnRadiusM);

    private void _InstantiateCollectable(float spawnRadiusM)
    {
        var container = new SceneNode("scaledItem", _world3D.SceneNode) { LocalScale = new Vector3(Scale) };
        var view = PrefabFactory.InstantiateGO(config.item3DResource, container, saveInMemory: true);
        view.GOChild("Particle System GLOW").LocalScale *= Scale;
        view.SceneNode.LocalPosition = Vector3.Zero;

        var rng = Platform.Current.Random;
        // The spot lies in a square, not a circle: with a radius of 10, a corner is about 14 away.
        var offset = new Vector3(rng.Range(-1f, 1f), 0, rng.Range(-1f, 1f)) * spawnRadiusM;
        var item = new Item(new CollectableDecorator(view), container, previousPosition.Copy(), offset);
        item.Decorator.OnCollected.Add(() => Collect(item));
        collectables.Add(item);
        Place(item);
    }

    /// <summary>
    /// Works from the geographic centre each time, so the same call serves a new item and one whose
    /// world origin has moved.
    /// </summary>
    private void Place(Item item) => item.Container.Position =
        item.Center.convertCoordinateToVector(Scale * collectableConfig.heightAboveGround) + item.Offset;

    private void Collect(Item item)
    {
        // Unsubscribing first keeps a second tap from counting the item twice. The broadcast comes
        // last, so its listeners find the item already gone from the list.
        item.Decorator.OnCollected.RemoveAllEvents();
        _collectedUiDecorator.AddCollectedPetardo(collectableConfig.itemsAddedPerCollectible);
        server.ModifyCollectedItem(collectableConfig.itemsAddedPerCollectible);
        Remove(item, sparkle: true);
        Broadcaster.Broadcast(nameof(GameEvents.ITEM_COLLECTED));
    }

    private void RemoveOldestPetardo() => Remove(collectables[0], sparkle: false);

    private void Remove(Item item, bool sparkle)
    {
        item.Decorator.Dissapear(sparkle, _world3D.SceneNode);
        collectables.Remove(item);
    }

    private void TutorialPetardoCollected() => onTutorialPetardoCollected.Dispatch();

    /// <summary>An item, with where the player stood when it appeared and how far from there it floats.</summary>
    private sealed record Item(CollectableDecorator Decorator, SceneNode Container, Coordinate Center, Vector3 Offset);
}
