/*
 * Plays a one-off clip over an idle loop and checks pose, cues and the clip that follows. Both
 * clips add to the joint's position, so the result shows which of them had a part in it.
 */
namespace Tuskleaf.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_clip_starts_midway_gives_its_cues_once_and_hands_over_to_the_next() => Play.Bare(static player =>
    {
        List<string> cues = [];
        var joint = new Node();
        var animator = Stage.Root.Add(new Node().Holding(joint)).Attach(new Animator(
            new Clip("jump", 2, t => joint.Position += Vector3.UnitY * t) { Next = "rest", Cues = [(0.1f, "skipped"), (0.8f, "thud")] },
            Clip.Still("rest"),
            Clip.Loop("sway", 1, _ => joint.Position += Vector3.UnitX))
        { Joints = [joint], Idle = "sway" });
        animator.Cued += cues.Add;

        // The start is a fraction of the clip's 2 seconds, so 1 second is left. The pose is
        // applied at once: 0.5 up from the jump and 1 sideways from the idle sway.
        animator.Play("jump", from: 0.5f);
        Assert.Equal(new Vector3(1, 0.5f, 0), joint.Position);

        animator.SetWeight(Animator.IdleLayer, 0);
        // Passes the cue at 0.8, which is 1.6 seconds in, and then the end. The cue at 0.1 lies
        // before the start and is not made up for.
        player.Wait(1.2f);
        Assert.True(animator.IsPlaying("rest"));
        // With the sway weighted 0 and a still clip playing, the joint is back at its own place,
        // so poses do not pile up from frame to frame.
        Assert.Equal(Vector3.Zero, joint.Position);
        Assert.Equal(["thud"], cues);
    });
}
