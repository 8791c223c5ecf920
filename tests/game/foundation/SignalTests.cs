/*
 * Checks signals, their value-keeping variant and the string-keyed Broadcaster. Tests add
 * listeners that write to Heard, dispatch, and compare what was heard, so both the order and the
 * number of calls are covered.
 */
namespace Tests.GameLayer.Foundation;

public sealed class SignalTests : HostedTest
{
    private readonly Signal _signal = new();

    [Fact]
    public void AListenerIsKnownByItsTargetAndMethod()
    {
        _signal.Add(Hear);
        // Each use of Hear makes a new delegate, but delegates are equal when target and method
        // are. That is why this counts as a duplicate and why Remove finds the first one.
        Assert.Throws<ArgumentException>(() => _signal.Add(Hear));
        _signal.Dispatch();
        _signal.Remove(Hear);
        _signal.Dispatch();

        Assert.Equal(["heard"], Heard);
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        // Kept in a variable so that Add and Remove get the same delegate. It still runs in the
        // dispatch that removes it, while "added" waits for the second.
        var removed = Note("removed");
        _signal.Once(() =>
        {
            _signal.Remove(removed);
            _signal.Add(Note("added"));
        });
        _signal.Add(removed);

        _signal.Dispatch();
        _signal.Dispatch();

        Assert.Equal(["removed", "added"], Heard);
    }

    [Fact]
    public void AFailingListenerEndsTheDispatch()
    {
        _signal.Add(Note("first"));
        _signal.Add(() => throw new FormatException());
        _signal.Add(Note("third"));

        Assert.Throws<FormatException>(_signal.Dispatch);
        Assert.Equal(["first"], Heard);
    }

    [Fact]
    public void AnUpdateSignalReplaysOnlyAValueThatIsSet()
    {
        // Without a value the first Once waits for "park"; the next gets "park" immediately and is
        // spent before "pier". A bool signal that was not dispatched does replay its default,
        // False.
        var place = new SignalUpdate<string>();
        place.Once(value => Heard.Add($"waited {value}"));
        place.Dispatch("park");
        place.Once(value => Heard.Add($"late {value}"));
        place.Add(value => Heard.Add($"quiet {value}"), getCachedValue: false);
        place.Dispatch("pier");
        ((ISignalR<bool>)new SignalUpdate<bool>()).Add(flag => Heard.Add($"{flag}"));

        Assert.Equal(["waited park", "late park", "quiet pier", "False"], Heard);
    }

    [Fact]
    public void ABroadcastReachesTheListenersOfItsKeyAndMustMatchTheirArguments()
    {
        Broadcaster.AddListener<string>("DONE", Heard.Add);
        Broadcaster.AddListener("OTHER", Hear);
        Broadcaster.Broadcast("DONE", "palace");
        // The listener under this key takes a string, so an int argument throws instead of being
        // ignored.
        Assert.Throws<ArgumentException>(() => Broadcaster.Broadcast("DONE", 7));

        Broadcaster.RemoveListener<string>("DONE", Heard.Add);
        Broadcaster.Broadcast("DONE", "pier");

        Assert.Equal(["palace"], Heard);
    }

    private void Hear() => Heard.Add("heard");
}
