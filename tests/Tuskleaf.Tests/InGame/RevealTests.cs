/*
 * Checks the show that follows a new furniture: the camera zooms in, the furniture grows, and a
 * panda comes to play. The helper Reveal gives the furniture and puts the focus job first in the
 * SideJobManager queue; the tests then advance time and look at the camera, the touch state and
 * the queue. Timing carries much of the meaning, since many checks hold only at one stage of the
 * show.
 */
using static Tuskleaf.Tests.LandFixture;

namespace Tuskleaf.Tests;

public class RevealTests
{
    [Fact]
    public void A_new_furniture_grows_at_the_nearest_point_of_the_zoom_and_then_a_panda_really_plays_on_it() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 1);
        var swing = Reveal(player, Swing);
        player.Wait(4.8f);
        // At 4.8 seconds the camera has arrived but the furniture is still hidden, and the
        // purchase button and touch are off.
        Assert.False(swing.IsShown || player.Sees("quickPurchase") || player.Land.UI!.interactionMgr.IsOn);
        Assert.True(Vector2.Distance(Screen.Area.Centre, View.Camera.ToScreen(swing.GetCenterPos())) < 1);

        player.Wait(0.7f);
        // At 5.5 seconds the furniture has its full size while the view is still close, at 50.
        Assert.Equal((true, Vector3.One, 50), (swing.IsShown, swing.Node.Scale, View.GetSize()));

        player.WaitForLand();
        Assert.Equal((80, RegionObject.DefaultCentre.Z), (View.GetSize(), MathF.Round(View.GetPos().Z)));
        Assert.True(player.Sees("quickPurchase"));

        player.WaitUntil(() => player.Land.pandas[Bao].currentAnimationName == "swing", seconds: 9);
        var seat = swing.Node.Children[0].Children.OfType<Model>().First();
        // A swing passes through upright, so one frame proves nothing; the largest tilt in 90
        // frames must exceed 15 degrees.
        Assert.True(Enumerable.Range(0, 90).Max(_ => TiltAfterAFrame()) > 15);

        float TiltAfterAFrame()
        {
            player.Frames();
            // W of a unit quaternion is the cosine of half the angle, so W = 0.9914 gives about 15
            // degrees.
            return float.RadiansToDegrees(2 * MathF.Acos(seat.Rotation.W));
        }
    });

    [Fact]
    public void A_reveal_with_nothing_to_show_ends_at_once_and_leaves_touch_and_the_panda_as_they_were() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 1);
        var hasEnded = false;
        // Furniture 201 belongs to another region, so the callback has to come at once and not
        // after an animation.
        player.Land.PlayFurnitureOpenEffect(201, () => hasEnded = true);
        Assert.True(hasEnded && player.Land.UI!.interactionMgr.IsOn);
        Assert.Equal(Picnic, InGrove.GetPandaFurnitureId(Bao));
    });

    [Fact]
    public void No_panda_is_left_out_when_another_takes_the_new_furniture_during_its_reveal() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 1, Mochi);
        // Bao has less than 2 seconds of play left, so that play ends within the reveal, which
        // takes over 5 seconds. Mochi, with no place until then, must get the Picnic that Bao
        // leaves.
        player.WaitUntil(() => InGrove.GetPanda(Bao)!.remainTs < 2);
        Reveal(player, Swing);
        player.WaitForLand();
        Assert.Equal((Swing, Picnic), (InGrove.GetPandaFurnitureId(Bao), InGrove.GetPandaFurnitureId(Mochi)));
    });

    [Fact]
    public void The_last_furniture_of_a_region_is_celebrated_after_the_panda_s_first_play() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 9);
        Reveal(player, 110);
        player.WaitForLand();
        player.Wait(19);
        Assert.False(player.IsOpen(PopupEnum.ConfirmPopup));

        // Together with the wait of 19 before it, this places the dialog between 19 and 21 seconds
        // after the land is ready.
        player.WaitUntil(() => player.Reads(LocalizationSystem.expressions.m_master_region), seconds: 2);
        player.Tap("btnLeft");
        Assert.Null(SideJobManager.Instance.currentJob);
    });

    [Fact]
    public void A_celebration_whose_dialog_cannot_be_loaded_does_not_hold_the_queue() => Play.Bare(static player =>
    {
        player.ExpectError("There is no template");
        player.StartLand(furniture: 9);
        Loader.Unregister(AssetManager.Address(ResourceEnum.UI, nameof(ConfirmPopup)));
        Reveal(player, 110);
        player.WaitUntil(static () => SideJobManager.Instance.currentJob is SideJob_Action, seconds: 40);
        // A job that waited for its missing dialog would never finish, so the queue has to empty
        // soon after the job begins.
        player.WaitUntil(static () => !SideJobManager.Instance.isOn, seconds: 1);
    });

    [Theory]
    [InlineData(2, nameof(SideJob_NewAttendance))]
    [InlineData(3, null)]
    [InlineData(8, nameof(SideJob_OpenFurnitureShop))]
    public void Some_furniture_brings_a_calendar_or_an_offer_behind_the_pause(int ownedBefore, string? follows) => Play.Bare(player =>
    {
        player.StartLand(ownedBefore);
        // Ids run on from Picnic, so with two owned Picnic + 2 is the third furniture.
        Reveal(player, Picnic + ownedBefore);
        player.WaitForLand();

        var jobs = SideJobManager.Instance;
        Assert.IsType<SideJob_Delay>(jobs.currentJob);
        SideJob[] kinds = [new SideJob_NewAttendance(), new SideJob_OpenFurnitureShop(), new SideJob_Action()];
        // ValidJob refuses the kind that is already waiting. With none refused the result is null,
        // and with two SingleOrDefault throws, so an unexpected extra job fails too.
        Assert.Equal(follows, kinds.SingleOrDefault(kind => !jobs.ValidJob(kind))?.GetType().Name);
    });

    /// <summary>
    /// The furniture is given before the job starts, because the job and the returned object both
    /// concern a place the player must own. Index 0 puts the job ahead of others in the queue.
    /// </summary>
    private static FurnitureObject Reveal(Player player, int furnitureId)
    {
        StateFixture.Give(AssetEnum.Furniture, furnitureId);
        SideJobManager.Instance.InsertJob(0, new SideJob_FocusNewFurniture(furnitureId));
        SideJobManager.Instance.StartJob();
        return player.Land.GetFurnitureObj(furnitureId)!;
    }
}
