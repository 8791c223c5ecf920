namespace Game.Foundation;

public partial class DynamicScrollDecorator<T>
{
    private const float AnimatedStep = 500;
    private const float AnimatedArrivalSeconds = 0.25f;
    private const float InstantArrivalSeconds = 0.1f;

    private readonly Signal _onScrolledTo = new();

    /// <summary>A scroll to an item goes on only while this is what it was when the scroll began.</summary>
    private long lastGoToItemTime;

    /// <summary>Dispatched when a scroll to an item has arrived.</summary>
    public ISignal OnScrolledTo => _onScrolledTo;

    private bool HasRows => !scroll.IsDestroyed && addedUIs.Count > 0;

    /// <summary>Brings an item as near to the top as it goes; a negative index only stops the list.</summary>
    public void GoToItem(int index, bool scrollAnimation)
    {
        TakeNewToken();
        scroll.StopMoving();
        if (index >= 0)
        {
            _GoToItem(index, scrollAnimation);
        }
    }

    public void GoDownToItem(int index)
    {
        if (index >= baseSlotIndex)
        {
            _GoToItem(index, animated: true);
        }
    }

    // Two requests of the same millisecond still need different tokens.
    private void TakeNewToken() =>
        lastGoToItemTime = Math.Max(Platform.Current.Clock.Now.ToUnixTimeMilliseconds(), lastGoToItemTime + 1);

    private void _GoToItem(int index, bool animated)
    {
        if (!HasRows)
        {
            return;
        }

        index = Math.Min(index, dataItems.Count - 1);
        if (index < baseSlotIndex)
        {
            GoUpAndEvaluate(index, animated);
        }
        else if (index >= EndSlotIndex)
        {
            GoDownAndEvaluate(index, animated);
        }
        else
        {
            Arrive(index, animated);
        }
    }

    private void GoUpAndEvaluate(int index, bool animated) => StepInNextPass(index, animated, () =>
        Math.Max(0, scroll.Offset - (addedUIs[0].LayoutRect.Height * (animated ? 1 : baseSlotIndex - index))));

    // Every row on the way must be made to be measured, so a pass goes no further than the end of the window.
    private void GoDownAndEvaluate(int index, bool animated) => StepInNextPass(index, animated, () =>
        animated ? scroll.Offset + AnimatedStep : TopOf(Math.Min(EndSlotIndex, index)));

    private void StepInNextPass(int index, bool animated, Func<float> nextOffset)
    {
        var token = lastGoToItemTime;
        Async.DoAsync(() =>
        {
            if (token == lastGoToItemTime && HasRows)
            {
                scroll.Offset = nextOffset();
                FollowScroll();
                _GoToItem(index, animated);
            }
        });
    }

    private void Arrive(int index, bool animated)
    {
        var (token, start, target) = (lastGoToItemTime, scroll.Offset, TopOf(index));
        Tween.Do(animated ? AnimatedArrivalSeconds : InstantArrivalSeconds, Step).Promise.Done(() =>
        {
            scroll.StopMoving();
            _onScrolledTo.Dispatch();
        });

        void Step(float progress)
        {
            if (token == lastGoToItemTime && HasRows)
            {
                var eased = animated ? 1 - ((1 - progress) * (1 - progress)) : 1;
                var y = float.Lerp(start, target, eased);
                CheckIfWeHaveToAddNewCells(y);
                scroll.Offset = Math.Min(y, scroll.MaxOffset);
            }
        }
    }
}
