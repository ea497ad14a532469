/*
 * Tests the preview that dresses a panda in skins and puts it on a flying prop, where props load
 * over later frames and requests can overtake each other. Start builds a preview on a running
 * screen, Equip sends its requests, and Shown reads the props now visible. Skins add up, while a
 * new flying prop replaces the last one.
 */
namespace Tuskleaf.Tests;

public sealed class PandaPreviewTests
{
    /// <summary>
    /// Hat and LotusLeaf share 101: an id is unique only within its kind, so Equip needs both.
    /// </summary>
    private const int Hat = 101, Scarf = 104, LotusLeaf = 101, Plane = 102;

    [Fact]
    public void Only_what_is_still_wanted_is_shown_when_it_arrives() => Play.Bare(static player =>
    {
        var preview = Start(player);
        Equip(preview, AssetEnum.Skin, Hat);
        // The hat is dropped before it can arrive, the scarf is asked for twice, and the plane
        // overtakes the leaf; just one scarf and the plane may show.
        preview.HideAllSkins();
        Equip(preview, AssetEnum.Skin, Scarf, Scarf);
        Equip(preview, AssetEnum.Flying, LotusLeaf, Plane);
        player.Frames(2);
        Assert.Equal(["redScarf", "paperPlane"], Shown(player));

        Equip(preview, AssetEnum.Skin, Hat);
        Equip(preview, AssetEnum.Flying, LotusLeaf);
        // No frame passes since the requests, so props that were loaded before must appear at
        // once.
        Assert.Equal(["strawHat", "redScarf", "lotusLeaf"], Shown(player));
    });

    [Fact]
    public void A_rider_keeps_its_pose_also_after_being_hidden_and_idles_once_it_has_dismounted() => Play.Bare(static player =>
    {
        var preview = Start(player);
        var moves = preview.Node.Tree().OfType<PandaRig>().Single().Animator;
        Equip(preview, AssetEnum.Flying, Plane);
        Equip(preview, AssetEnum.Skin, Hat);
        player.Wait(10);
        // Switched off and on again, since a reappearing figure could fall back to its idle pose.
        preview.Off().Node.IsOn = true;
        Assert.Equal("ridePaperPlane", moves.Current()!.Name);

        preview.HideAllFlyings();
        player.Frames();
        // Either idle move will do.
        Assert.Contains(moves.Current()!.Name, new[] { "down", "stretching" });
    });

    [Fact]
    public void A_prop_that_failed_to_load_is_skipped_and_not_asked_for_again() => Play.Bare(static player =>
    {
        var preview = Start(player);
        player.ExpectError("There is no template");
        Loader.Unregister(AssetManager.Address(ResourceEnum.Flyings, "paperPlane"));
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Equip(preview, AssetEnum.Flying, Plane);
            player.Frames(2);
        }

        Assert.False(preview.IsEquippedFlying());
        // Two attempts but one log entry: the second does not try the load again.
        Assert.Single(player.Logged, static entry => entry.Message.Contains("paperPlane"));
    });

    private static PandaPreviewManager Start(Player player)
    {
        player.StartScreens();
        var preview = new PandaPreviewManager(600, 600);
        preview.Init();
        player.PutUp(preview);
        return preview;
    }

    /// <summary>
    /// Sends the requests with no frame between them, so later ones meet loads still under way.
    /// </summary>
    private static void Equip(PandaPreviewManager preview, AssetEnum kind, params int[] ids)
    {
        foreach (var id in ids)
            preview.Equip(new Asset(kind, id, 0));
    }

    private static IEnumerable<string> Shown(Player player) =>
        player.All<Component>().Where(static prop => prop is SkinObject or FlyingObject).Select(static prop => prop.Node.Name);
}
