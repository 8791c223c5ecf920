/*
 * Plays clips on a small tree, a body node holding the Animator with a leg below it, and compares
 * the leg's state with values worked out by hand. Clips are started by name, by autoplay or by a
 * transition, and time moves when a test calls Step for frames or Wait for seconds on the host.
 * The expected values fit clips of one second by default and thirty frames a second. Clip events
 * are caught by the Listener component at the end, which sits on the animator's own node.
 */
namespace Tests.EngineLayer;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneNode _body = new("body");
    private readonly SceneNode _leg;

    /// <summary>
    /// The x of 7 lets a test see that a position.y track writes y and leaves the other axes as
    /// they were.
    /// </summary>
    public AnimatorTests() => _leg = new SceneNode("leg", _body) { LocalPosition = new Vector3(7, 0, 0) };

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Keys without times are spread evenly, so "0; 10; 0" at 0.25 is halfway up the first half: 5.
    /// Timed keys are in seconds and the last sets the length: with 2 s, time 0.1 is 0.2 s, before
    /// the first key, which holds at 2, and 0.75 is 1.5 s, halfway from 4 to 0. Past the end, a
    /// clip holds its last key (10), while a looping one wraps 1.5 to 0.5 and shows 5.
    /// </summary>
    [Theory]
    [InlineData("0; 10; 0", false, 0.25f, 5)]
    [InlineData("0.5: 2; 1: 4; 2: 0", false, 0.1f, 2)]
    [InlineData("0.5: 2; 1: 4; 2: 0", false, 0.75f, 2)]
    [InlineData("0; 10", false, 1.5f, 10)]
    [InlineData("0; 10", true, 1.5f, 5)]
    public void AStateShowsItsPoseAtANormalisedTime(string keys, bool loop, float time, float height)
    {
        var animator = _body.Add(new Animator { Clips = [Clip("hop", "position.y", keys, loop)] });

        // No step follows, so Play itself has to apply the pose.
        animator.Play("hop", normalizedTime: time);

        Assert.Equal(new Vector3(7, height, 0), _leg.LocalPosition);
    }

    [Fact]
    public void AParameterStartsTheWalkAndTheLegBlendsBackToRestAfterIt()
    {
        // The idle clip has no tracks and the walk has a single key, so the leg's y is 0 or a
        // constant 4 and anything between comes from the fade alone.
        var avatar = Template.Parse("""
            <Animator>
              <Node name="leg"/>
              <Clip name="idle" autoplay="true"/>
              <Clip name="walk" loop="true"><Track target="leg" property="position.y" keys="4"/></Clip>
              <Transition from="idle" to="walk" when="walking"/>
              <Transition from="walk" to="idle" when="!walking" fade="0.2"/>
            </Animator>
            """).Instantiate();
        var (animator, leg) = (avatar.Require<Animator>(), avatar.Children[0]);

        animator.SetBool("walking", true);
        // The transition to walk has no fade, so one frame is enough to show the full 4.
        _host.Step();
        Assert.Equal(4, leg.LocalPosition.Y);

        animator.SetBool("walking", false);
        // Three frames are 0.1 s, half of the 0.2 s fade, so the leg is halfway between 4 and its
        // rest height of 0.
        _host.Step(3);
        Assert.Equal(2, leg.LocalPosition.Y, tolerance: 0.01);
        _host.Wait(0.2);
        Assert.Equal(0, leg.LocalPosition.Y);
    }

    [Fact]
    public void LayersPlayTogetherAtTheAnimatorsSpeedAndStandStillWhileInactive()
    {
        var grow = Clip("grow", "scale", "1; 2");
        // A layer of its own lets grow run beside spin; on one layer the second Play would replace
        // the first.
        grow.Layer = "Selection";
        var animator = _body.Add(new Animator { Clips = [grow, Clip("spin", "rotation.x", "0; 240")], Speed = 0.5f });
        animator.Play("spin");
        animator.Play("grow");

        _host.Step(30);
        // These thirty frames must not count. If they did, both clips would reach their ends, at
        // scale 2 and 240 degrees.
        _body.Active = false;
        _host.Step(30);
        _body.Active = true;
        // Playing the state that is already running must not start it again: the turn is still
        // expected at 120 degrees.
        animator.Play("spin");

        // The named layer has index 1 although its clip is listed first, so the order of the clips
        // does not number the layers.
        Assert.Equal(1, animator.IndexOfLayer("Selection"));
        Assert.Equal(1.5, _leg.LocalScale.Z, tolerance: 0.01);
        // One second at half speed is half the clip, 120 of 240 degrees. A dot product of 1 means
        // the same rotation, which avoids comparing Euler angles that can be written in more than
        // one way.
        Assert.Equal(1, Quaternion.Dot(Rotations.FromEuler(120, 0, 0), _leg.LocalRotation), tolerance: 0.001);
    }

    [Fact]
    public void TracksReachColoursAndFlagsAndAMistakeIsLoggedOnce()
    {
        var label = _leg.Add<Text>();
        var clip = Clip("fade", "color", "#000000; #ffffff");
        // A flag cannot be blended, so it keeps the earlier key until the next is reached: still
        // true at 0.75, false at the end.
        clip.Tracks.Add(new Track { Target = "leg", Property = "active", Keys = Keyframes.Parse("true; false", null) });
        // There is no node named "arm". The track is met on many frames but may add just one error
        // to the log, and the other tracks must go on working.
        clip.Tracks.Add(new Track { Target = "arm", Property = "scale" });
        var animator = _body.Add(new Animator { Clips = [clip] });

        animator.Play("fade", normalizedTime: 0.75f);
        Assert.Equal((new Color(0.75f, 0.75f, 0.75f), true), (label.Color, _leg.Active));
        _host.Wait(1);

        Assert.False(_leg.Active);
        Assert.Contains("arm", Assert.Single(_host.Log.Errors));
    }

    [Theory]
    [InlineData(true, "start step start step start")]
    [InlineData(false, "start step")]
    public void ClipEventsFireOnceInEachLoop(bool loop, string expected)
    {
        var listener = _body.Add<Listener>();
        var clip = Clip("walk", "scale", "1", loop);
        // Events name their method as a string, and nameof keeps that string in step with a rename
        // of Hear.
        clip.Events.Add(new ClipEvent { Time = 0, Call = nameof(Listener.Hear), Argument = "start" });
        clip.Events.Add(new ClipEvent { Time = 0.5f, Call = nameof(Listener.Hear), Argument = "step" });
        _body.Add(new Animator { Clips = [clip] }).Play("walk");

        // In 2.2 s a looping one-second clip passes 0, 0.5, 1, 1.5 and 2, which makes five calls.
        // Without the loop it passes 0 and 0.5 once.
        _host.Wait(2.2);

        Assert.Equal(expected.Split(' '), listener.Heard);
    }

    [Fact]
    public void AnAnimatorWithNothingToShowCountsOnAtItsSpeedAndStandsStillWhileInactive()
    {
        // With no tracks there is no pose to write, yet time must run on past the end. One second
        // over a length of 0.5 gives 2, a second at half speed adds 1, the inactive second adds
        // nothing and the last adds 1, which makes 4. A frame at full speed is about 0.07, within
        // the tolerance.
        var animator = _body.Add(new Animator { Clips = [new Clip { Name = "idle", Length = 0.5f, Autoplay = true }] });

        _host.Wait(1);
        Assert.Equal(2, animator.NormalizedTime(), tolerance: 0.1);
        animator.Speed = 0.5f;
        _host.Wait(1);
        Assert.Equal(3, animator.NormalizedTime(), tolerance: 0.1);
        _body.Active = false;
        _host.Wait(1);
        _body.Active = true;
        _host.Wait(1);

        Assert.Equal(4, animator.NormalizedTime(), tolerance: 0.1);
    }

    [Fact]
    public void AnAnimatorAtRestWakesForAParameterOrAState()
    {
        var avatar = Template.Parse("""
            <Animator>
              <Node name="leg"/>
              <Clip name="idle" autoplay="true"/>
              <Clip name="walk" loop="true"><Track target="leg" property="position.y" keys="4"/></Clip>
              <Clip name="hop"><Track target="leg" property="scale" keys="1; 3"/></Clip>
              <Transition from="idle" to="walk" when="walking"/>
            </Animator>
            """).Instantiate();
        var (animator, leg) = (avatar.Require<Animator>(), avatar.Children[0]);

        // Two seconds leave the animator idle with nothing to show, and the parameter must still
        // take effect on the very next frame.
        _host.Wait(2);
        animator.SetBool("walking", true);
        _host.Step();
        Assert.Equal(4, leg.LocalPosition.Y);

        _host.Wait(2);
        // The walk holds a constant pose by now, so this checks that Play also wakes an animator
        // at rest. Half a second later the scale is halfway from 1 to 3.
        animator.Play("hop", normalizedTime: 0);
        _host.Wait(0.5);

        Assert.Equal(2, leg.LocalScale.X, tolerance: 0.1);
    }

    [Fact]
    public void AWaitWithNothingToShowStillPassesItsEventsAndEndsInItsTransition()
    {
        var listener = _body.Add<Listener>();
        var wait = new Clip { Name = "wait", Length = 1, Autoplay = true };
        wait.Events.Add(new ClipEvent { Time = 0.5f, Call = nameof(Listener.Hear), Argument = "half" });
        // A transition without a condition is taken when its From clip ends, here after one
        // second.
        _body.Add(new Animator
        {
            Clips = [wait, Clip("walk", "position.y", "4", loop: true)],
            Transitions = [new Transition { From = "wait", To = "walk" }],
        });

        // At 0.7 s the event at 0.5 has passed but the clip has not ended, so the leg is still at
        // 0. The next wait reaches 1.2 s, beyond the end.
        _host.Wait(0.7);
        Assert.Equal(["half"], listener.Heard);
        Assert.Equal(0, _leg.LocalPosition.Y);
        _host.Wait(0.5);

        Assert.Equal(4, _leg.LocalPosition.Y);
    }

    /// <summary>
    /// In turn: no keys, timed and untimed keys mixed, times that run backwards, and a value that
    /// is no number. TryParse answers false for them instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0: 1; 2")]
    [InlineData("1: 0; 0: 1")]
    [InlineData("big")]
    public void MalformedKeysAreRefused(string keys) => Assert.False(Keyframes.TryParse(keys, null, out _));

    /// <summary>
    /// Builds a clip with one track on the leg. The linear ease makes the values between keys plain
    /// proportions, which the expected numbers depend on.
    /// </summary>
    private static Clip Clip(string name, string property, string keys, bool loop = false) => new()
    {
        Name = name,
        Loop = loop,
        Tracks =
        [
            new Track { Target = "leg", Property = property, Keys = Keyframes.Parse(keys, null), Ease = Ease.Linear },
        ],
    };

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string what) => Heard.Add(what);
    }
}
