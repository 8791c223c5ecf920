/*
 * Checks the timing, chaining and failure rules of promises, and the variants tied to the life of
 * a view. Tests build a chain, let Host run passes with Step, Await or AwaitRejection, and then
 * compare Heard, to which the callbacks write. The order of Heard is therefore the order in which
 * the steps ran.
 */
namespace Tests.GameLayer.Foundation;

public sealed class PromiseTests : HostedTest
{
    [Fact]
    public void EveryStepTakesOnePassButAStepOnASettledPromiseRunsAtOnce()
    {
        var ready = Promise.Resolved();
        // Nothing runs before the first pass, even on Promise.Resolved(). That pass runs "first",
        // and "second" needs another because it hangs on the promise returned by Then. By the time
        // "late" is added, ready is settled, so it runs inside the Done call.
        ready.Then(Note("first")).Done(Note("second"));
        Assert.Empty(Heard);

        Host.Step();
        ready.Done(Note("late"));
        Assert.Equal(["first", "late"], Heard);

        Host.Step();
        Assert.Equal("second", Heard[^1]);
    }

    [Fact]
    public void AChainWaitsForTheWorkThatItsStepsStartAndCarriesTheValue()
    {
        var length = Promise.Resolved("plaza")
            .Then(Heard.Add)
            .Then(name => Async.Wait(2).Select(() => name + " mayor"))
            .Finally(Note("finally"))
            .Select(name => name.Length);

        Assert.Equal(11, Host.Await(length));
        Assert.Equal(["plaza", "finally"], Heard);
        Assert.InRange(Host.Clock.RealTime, 2, 2.5);
    }

    [Fact]
    public void AThrowingStepRejectsTheRestAndACatchDoesNotMendIt()
    {
        var error = new FormatException();
        // Catch and Finally see the error but pass it on, so the last Then is skipped and the
        // chain still rejects with the same exception object.
        var chain = Promise.Resolved().Then(Fail).Then(Note("skipped"))
            .Catch(_ => Heard.Add("caught")).Finally(Note("finally")).Then(Note("skipped too"));

        Assert.Same(error, Host.AwaitRejection(chain));
        Assert.Equal(["caught", "finally"], Heard);

        void Fail() => throw error;
    }

    [Fact]
    public void AnUnhandledExceptionIsSilentForThePlayerButNotForATest()
    {
        // A rejection that nobody handles leaves no fault, whereas an exception thrown inside a
        // callback is kept as one, though neither is logged.
        Promise.Rejected(new TimeoutException()).Done(Note("skipped"));
        Promise.Resolved().Done(() => throw new FormatException());
        Host.Step(5);

        Assert.Empty(Host.Log.Lines);
        Assert.IsType<FormatException>(Assert.Single(Host.TakeFaults()));
    }

    [Fact]
    public void ASecondOutcomeIsAnErrorAndChangesNothing()
    {
        var promise = new Promise<string>();
        promise.Done(Heard.Add);
        promise.Resolve("first");
        // TryResolve on a settled promise is silent; the single logged error comes from the second
        // Resolve, and a late Reject throws.
        promise.TryResolve("harmless");
        promise.Resolve("second");
        Host.Step();

        Assert.Equal(["first"], Heard);
        Assert.Equal("first", Host.Await(promise));
        Assert.Contains("resolve a promise that is already in state: Resolved", Assert.Single(Host.Log.Errors));
        Assert.Throws<InvalidOperationException>(() => promise.Reject(new TimeoutException()));
    }

    [Fact]
    public void AllKeepsTheOrderOfItsValuesAndFailsOnceWithTheFirstError()
    {
        var slowThenFast = Promise.AllValues(Async.Wait(1).Select(() => 1), Promise.Resolved(2));
        Assert.Equal([1, 2], Host.Await(slowThenFast));
        Host.Await(Promise.All());

        var first = new TimeoutException();
        // The first promise stays pending, so All must reject without waiting for it, and the
        // second rejection must not be reported as a repeated outcome.
        var failing = Promise.All(new Promise(), Promise.Rejected(first), Promise.Rejected(new FormatException()));
        Assert.Same(first, Host.AwaitRejection(failing));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void LateCallbacksLeaveADestroyedViewAlone()
    {
        var (gone, kept) = (Show("<Box/>"), Show("<Box/>"));
        var signal = new Signal();
        gone.Listen(signal, Note("signal"));
        gone.After(1).Done(Note("timer"));
        gone.Every(1, Note("repeat"));
        var reply = Async.Wait(1).Select(() => "reply");
        reply.WhileAlive(gone).Done(_ => Heard.Add("stale reply"));
        reply.WhileAlive(kept).Done(Heard.Add);
        // The step is skipped because its view is gone, yet the chain still resolves. Awaiting it
        // also carries the clock past the 1 second at which the timers would have fired.
        var chain = reply.ThenIfAlive(gone, Note("step"));

        gone.Destroy();
        Host.Await(chain);
        signal.Dispatch();

        Assert.Equal(["reply"], Heard);
    }

    [Fact]
    public void AStepThatNeedsItsViewRunsWhileItExistsOrIsRejected()
    {
        var view = Show("<Box/>");
        var ready = Promise.Resolved();
        var inTime = ready.ThenOrRejectIfGone(view, () => Heard.Add($"doomed: {view.SceneNode.IsDoomed}"));
        // Callbacks on one promise run in the order they were added, so the view is destroyed
        // between the two steps: the first finds it intact, the second is rejected.
        ready.Done(view.Destroy);
        var tooLate = ready.ThenOrRejectIfGone(view, Note("too late"));

        Host.Await(inTime);
        Host.AwaitRejection(tooLate);

        Assert.Equal(["doomed: False"], Heard);
    }
}
