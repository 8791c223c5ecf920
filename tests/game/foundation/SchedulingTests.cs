/*
 * Checks work spread over time: delayed calls, tweens, a countdown and a polling daemon. Each test
 * schedules work, moves the host's clock by Step, Wait or Await, and compares what the callbacks
 * recorded in Heard or in a local list.
 */
namespace Tests.GameLayer.Foundation;

public sealed class SchedulingTests : HostedTest
{
    [Fact]
    public void CallsDueTogetherRunInSchedulingOrderPastAFailure()
    {
        Async.Wait(0.5f).Done(Note("long"));
        Async.DoAsync(() => throw new FormatException());
        Async.Wait(0.2f).Done(Note("short"));
        Async.Wait(5).Done(Note("not due"));
        // A scale of zero must not hold these waits back. The clock then jumps 1 second, so "long"
        // and "short" fall due together and run in the order of scheduling, not of delay.
        FrameTime.Current.Scale = 0;

        Host.Clock.Advance(1);
        Host.Step(2);

        Assert.Equal(["long", "short"], Heard);
        Assert.Single(Host.Log.Errors);
    }

    [Theory]
    [InlineData(0.25f, 8)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    public void ATweenRisesToExactlyOne(float seconds, int steps)
    {
        List<float> progress = [];
        Host.Await(Tween.Do(seconds, progress.Add).Promise);

        Assert.Equal(steps, progress.Count);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void ATweenResolvesAlsoWhenCancelledOrFailing()
    {
        var cancelled = Tween.Do(60, _ => Heard.Add("step"));
        cancelled.Cancel();

        // The cancelled tween would last 60 seconds, so meeting the limit of 1 shows that Cancel
        // itself settles the promise.
        Host.Await(Promise.All(cancelled.Promise, Tween.Do(0.2f, _ => throw new FormatException()).Promise), 1);

        Assert.Empty(Heard);
        Assert.NotEmpty(Host.Log.Errors);
    }

    [Fact]
    public void ACountDownStandsStillWhileStoppedAndTicksAtOnceWhenResumed()
    {
        var timer = new SceneNode().Add<CountDown>();
        timer.Setup(3, left => Heard.Add($"{left}"), from => Heard.Add($"from {from}"), Note("end"), grain: 1);
        timer.Run();
        Host.Wait(1.5);
        timer.Stop();
        Host.Wait(5);
        Assert.Equal(["from 3", "2"], Heard);

        // Ticks came at 0 and 1 seconds, and the stop at 1.5. Resume reports "1" at once instead
        // of waiting out the remaining half second.
        timer.Resume();
        Assert.Equal("1", Heard[^1]);

        Host.Wait(1.1);
        Assert.Equal(["from 3", "2", "1", "0", "end"], Heard);
        Assert.Equal(CountDownState.NotStarted, timer.State);
    }

    [Fact]
    public void TheNameDaemonReportsTheLatestTextOncePerPollEvenAfterARestart()
    {
        var field = Show("<Panel/>");
        var daemon = new NameUpdaterDaemon(field);
        daemon.OnNameUpdate.Add(Heard.Add);
        daemon.Start();
        Host.Wait(0.25);
        // If the poll begun by the first Start outlived Stop, "pla" would be reported twice.
        daemon.Stop();
        daemon.Start();

        daemon.updateText("p");
        Host.Wait(0.4);
        daemon.updateText("pla");
        Host.Wait(2);
        field.Destroy();
        Host.Step();
        daemon.updateText("too late");
        Host.Wait(1);

        Assert.Equal(["pla"], Heard);
    }
}
