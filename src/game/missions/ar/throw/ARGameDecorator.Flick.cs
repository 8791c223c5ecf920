/*
 * Turns drags on the screen collider into throws of the item in hand. OnDrag moves the item and
 * feeds the averaged speed, and OnRelease throws it if the last movement is recent enough. Thrown
 * items stay in arItems until they hit or disappear, and while availableItems lasts a new one
 * comes to hand after a short delay. ListenForFlicks must run first, since it connects the
 * handlers.
 */
namespace Game.Missions;

// The item in hand, and how a flick becomes a throw. Finger speeds are in screens for each frame.
public sealed partial class ARGameDecorator
{
    private const float MAX_SPEED = 8;
    private const float MIN_SPEED = 4;
    private const float SPEED_FACTOR = 60;
    private const float FORCE_MULTIPLIER = 2.5f;
    private const float ANGLE_MULTIPLIER = 0.15f;
    private const int NUM_SAMPLES = 4;

    /// <summary>A finger that has rested this long before it is lifted throws nothing.</summary>
    private const float FlickSeconds = 0.25f;
    private const float ReloadSeconds = 0.25f;

    private static readonly Vector3 itemSpawnPosition = new(0, -0.44f, 1.34f);

    private readonly SlidingAverage slideAverage = new(NUM_SAMPLES, 0);

    /// <summary>The items in flight.</summary>
    private readonly List<ARItem> arItems = [];
    private ARItem? _itemReady;
    private Vector2 lastSpeed;
    /// <summary>
    /// Negative infinity makes the time since the last movement infinite, so a release before the
    /// first drag throws nothing.
    /// </summary>
    private double speedTimeStamp = double.NegativeInfinity;

    private static double Now => Platform.Current.Clock.RealTime;

    private void ListenForFlicks()
    {
        // A drag is the throw here, so it must not turn the view as well.
        cameraGO.GetComponent<CameraRotator>()?.Enabled = false;
        var screen = cameraGO.Child("ScreenCollider");
        screen.AddOnDrag(drag => OnDrag(drag.CurrentPosition - drag.PreviousPosition));
        screen.AddOnClickOrTap(OnRelease, applyIfGOHasMoved: true, defaultSound: false);
    }

    private void InstantiateItem()
    {
        _itemReady = new ARItem(PrefabFactory.InstantiateGO("argame/item_RA", cameraGO));
        _itemReady.Go.SceneNode.LocalPosition = itemSpawnPosition;
    }

    private void OnDrag(Vector2 delta)
    {
        // A zero delta has no direction, and normalising it would give NaN for the throw.
        if (_itemReady is not null && delta != Vector2.Zero)
        {
            _itemReady.DragItem(delta);
            CalculateSpeed(delta);
            speedTimeStamp = Now;
        }
    }

    private void CalculateSpeed(Vector2 delta)
    {
        slideAverage.pushValue(delta.Length() * FORCE_MULTIPLIER);
        // The direction comes from the latest movement alone, the size from the average over the
        // samples.
        lastSpeed = Vector2.Normalize(delta) * slideAverage.GetSmoothedValue();
    }

    private void OnRelease()
    {
        if (_itemReady is not { } item || IsOver || Now - speedTimeStamp >= FlickSeconds)
        {
            return;
        }

        RemoveHand();
        Throw(item);
        _itemReady = null;
        // The first item exists even with a count of 0, so the count is kept from going below
        // zero.
        availableItems = Math.Max(0, availableItems - 1);
        ARinterface.SetAvailableItems(availableItems);
        if (availableItems > 0)
        {
            arWorld.After(ReloadSeconds).Done(InstantiateItem);
        }
    }

    private void Throw(ARItem item)
    {
        // Sideways movement is cut to 15 percent, so throws drift less to the side. A speed of
        // (0.1, 0.1) becomes (0.015, 0.1), with a length of about 0.101; times 60 that is about
        // 6.07, inside the limits of 4 and 8.
        lastSpeed.X *= ANGLE_MULTIPLIER;
        var direction = (cameraGO.SceneNode.Forward + new Vector3(Vector2.Normalize(lastSpeed), 0)) / 2;
        item.Launch(Math.Clamp(lastSpeed.Length() * SPEED_FACTOR, MIN_SPEED, MAX_SPEED), direction, arWorld);
        arItems.Add(item);
        item.OnItemDissapeared.Add(() =>
        {
            arItems.Remove(item);
            CheckIfGameFailed();
        });
    }
}
