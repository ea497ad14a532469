/*
 * Checks the life cycle of nodes and components, their routines, the handling of errors and the
 * restart of a run. Each test builds a small branch under Stage.Root, steps it with the player and
 * compares what was recorded. Probe is the common recorder: it writes down its callbacks in the
 * order in which they arrive.
 */
namespace Tuskleaf.Tests;

public class StageTests
{
    [Fact]
    public void A_component_lives_and_ticks_only_while_its_whole_branch_is_on() => Play.Bare(static player =>
    {
        // One frame then holds one fixed step, which is why "fixed" is expected just once.
        player.FrameSeconds = Clock.FixedDelta;
        var probe = new Probe();
        var parent = Stage.Root.Add(new Node().Holding(new Node().Carrying(probe)).Off());
        player.Frames();
        Assert.Empty(probe.Calls);

        parent.IsOn = true;
        player.Frames();
        parent.IsOn = false;
        player.Frames();
        // No frame runs between switching on and destroying, so the second "on" is followed by no
        // tick. "wake" and "begin" do not come again either.
        parent.IsOn = true;
        parent.Destroy();

        Assert.Equal(["wake", "on", "begin", "fixed", "step", "late", "off", "on", "off", "destroyed"], probe.Calls);
        Assert.Null(probe.Alive());
    });

    [Fact]
    public void Routines_end_with_their_owner_and_leave_those_of_others_alone() => Play.Bare(static player =>
    {
        var node = Stage.Root.Add(new Node());
        // The first two probes share a node, so StopRoutines has to tell components apart and not
        // just nodes.
        var (stopped, kept, hidden) = (node.Attach(new Probe()), node.Attach(new Probe()), node.Add(new Node()).Attach(new Probe()));
        List<Probe> finished = [];
        foreach (var probe in new[] { stopped, kept, hidden })
            probe.After(Wait.Seconds(1), () => finished.Add(probe));

        stopped.StopRoutines();
        // Switching a node off ends its routines for good; switching it on again does not resume
        // them.
        hidden.Node.IsOn = false;
        hidden.Node.IsOn = true;
        // 0.9 and 0.2 seconds enclose the one second of the wait, so both too early and too late
        // would show.
        player.Wait(0.9f);
        Assert.Empty(finished);
        player.Wait(0.2f);
        Assert.Equal([kept], finished);
    });

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on() => Play.Bare(static player =>
    {
        var probe = new Probe();
        Stage.Root.Add(new Node().Carrying(new EveryFrame(_ => throw new InvalidOperationException("broken"))).Carrying(probe));
        // Must come before the frame, since an error that was not announced fails the run.
        player.ExpectError("broken");
        player.Frames();

        Assert.True(player.HasLogged("broken"));
        // "late" is the last callback of a frame, so the probe got through all of it despite the
        // exception.
        Assert.Contains("late", probe.Calls);
    });

    [Fact]
    public void An_error_that_a_test_did_not_expect_fails_it() =>
        Assert.ThrowsAny<Exception>(static () => Play.Bare(static _ => Log.Error("surprise")));

    [Fact]
    public void A_restart_forgets_the_statics_and_keeps_the_folder()
    {
        long frames = 0;
        Play.Bare(
            player =>
            {
                player.Device.Preferences.Set("volume", 3);
                player.Frames(5);
                frames = Clock.FrameCount;
            },
            static player => Assert.Equal((0, 3), (Clock.FrameCount, player.Device.Preferences.Get("volume", 0))));
        // Shows that the first run did count, so that the 0 in the second is a reset and not a
        // clock that stood still.
        Assert.Equal(5, frames);
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Wake() => Calls.Add("wake");

        protected override void SwitchedOn() => Calls.Add("on");

        protected override void Begin() => Calls.Add("begin");

        protected override void FixedStep(float dt) => Calls.Add("fixed");

        protected override void Step(float dt) => Calls.Add("step");

        protected override void LateStep() => Calls.Add("late");

        protected override void SwitchedOff() => Calls.Add("off");

        protected override void Destroyed() => Calls.Add("destroyed");
    }
}
