/*
 * Drives pointer, wheel and text input through a bare stage and checks what buttons, a scroll list
 * and a text field make of it. Events are either queued with Input and taken up when the player
 * runs frames, or sent by the player's own gestures. The button tests share ButtonOn, and
 * ZoomMeter sums up what the fixed steps see.
 */
namespace Tuskleaf.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960), Corner = new(20, 20);

    [Fact]
    public void A_press_and_release_within_one_frame_click_only_the_frontmost_button() => Play.Bare(static player =>
    {
        List<string> clicks = [];
        var (front, back) = (ButtonOn(new Canvas { Order = 1 }), ButtonOn(new Canvas()));
        front.Clicked += () => clicks.Add("front");
        back.Clicked += () => clicks.Add("back");

        // Both events are queued before a frame runs, so a button that only compared the state of
        // one frame with the next would miss the click.
        Input.SendPress(Input.Mouse, Middle);
        Input.SendRelease(Input.Mouse, Middle);
        player.Frames();
        // A disabled button still covers the one behind it, so this tap adds nothing; the back
        // button hears only the tap after Off.
        front.IsEnabled = false;
        player.TapAt(Middle);
        front.Off();
        player.TapAt(Middle);

        Assert.Equal(["front", "back"], clicks);
    });

    [Theory]
    [InlineData("left")]
    [InlineData("hidden")]
    [InlineData("cancelled")]
    [InlineData("unfocused")]
    public void A_press_that_is_broken_off_is_released_once_and_is_no_click(string how) => Play.Bare(player =>
    {
        List<string> heard = [];
        var button = ButtonOn(new Canvas());
        button.Pointer.Up += _ => heard.Add("up");
        button.Clicked += () => heard.Add("click");

        player.Press(button);
        if (how == "left")
            player.MoveTo(Corner);
        else if (how == "hidden")
            button.Off();
        else if (how == "cancelled")
            Input.SendCancel(Input.Mouse);
        else
            Input.SendFocusLost();
        // The release comes after the press was already broken off, and must not add a second
        // "up".
        player.Release();

        Assert.Equal(["up"], heard);
    });

    [Fact]
    public void A_list_is_dragged_without_a_click_glides_to_its_end_and_hides_what_lies_outside() => Play.Bare(static player =>
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 10).Select(static _ => new Button().Sized(400, 200)).ToArray();
        var list = Stage.Root.Add(new Canvas()).Add(new ScrollList().Sized(400, 600));
        list.Content.Add(Flow.Column(0, rows).Pinned(Anchor.Top));
        Array.ForEach(rows, row => row.Clicked += () => clicks++);
        // Four rows of 200 come before this one, which puts it past the 600 that the list shows.
        Assert.False(player.CanReach(rows[4]));

        player.Drag(Middle, Middle + new Vector2(0, 280));
        var dropped = list.Scroll;
        player.Wait(2);
        Assert.Equal(0, clicks);
        Assert.True(list.Scroll > dropped + 50, "It did not glide on.");

        // Far more notches than the list is long, so Scroll has to stop at exactly Reach.
        player.TurnWheel(Middle, -50);
        player.Wait(2);
        Assert.Equal(list.Reach, list.Scroll);
        player.TapAt(rows[^1].ScreenArea.Centre);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Wheel_notches_and_a_pinch_add_up_until_a_fixed_step_takes_them() => Play.Bare(static player =>
    {
        var meter = Stage.Root.Add(new Node()).Attach(new ZoomMeter());
        // About three frames pass for each fixed step, so input kept for a single frame would be
        // lost in most of them.
        player.FrameSeconds = Clock.FixedDelta / 3.1f;
        Input.SendPress(1, Middle);
        Input.SendPress(2, Middle + new Vector2(300, 0));
        for (var i = 1; i <= 7; i++)
        {
            Input.SendMove(2, Middle + new Vector2(300 - 10 * i, 0));
            player.TurnWheel(Middle, 1);
        }

        player.Wait(0.1f);
        // The gap shrinks from 300 to 230, and closing counts as positive, hence 70. A larger sum
        // would mean that a step had read the same input twice.
        Assert.Equal((7, 70), (meter.Wheel, meter.Pinch));
    });

    [Fact]
    public void A_field_takes_composed_and_pasted_text_and_counts_letters_as_the_player_does() => Play.Bare(static player =>
    {
        var label = new Label();
        var field = Stage.Root.Add(new Canvas()).Add(new TextField(null, label.Filling()) { MaxLength = 4 }.Sized(500, 100));
        player.Type("unheard");
        player.Tap(field);

        Input.SendComposition("판");
        player.Frames();
        Assert.Equal(("", "판"), (field.Text, label.Text));

        // The line break is dropped and four letters fit: 판, 다, 🐼 and x. The panda takes two
        // chars, so a limit on string length would have cut off the x.
        player.Type("판\n다🐼xyz");
        Assert.Equal("판다🐼x", field.Text);
        // The first press removes the x, the second the whole panda and not half of its surrogate
        // pair.
        player.HoldKey(Key.Backspace);
        player.HoldKey(Key.Backspace);
        player.TapAt(Corner);
        player.Type("unheard");
        Assert.Equal("판다", field.Text);
    });

    private static Button ButtonOn(Canvas canvas) => Stage.Root.Add(canvas).Add(new Button().Sized(200, 100));

    private sealed class ZoomMeter : Component
    {
        public float Wheel { get; private set; }

        public float Pinch { get; private set; }

        protected override void FixedStep(float dt) => (Wheel, Pinch) = (Wheel + Input.Wheel, Pinch + Input.Pinch);
    }
}
