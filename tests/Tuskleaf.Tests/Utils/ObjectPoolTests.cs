/*
 * Checks the object pool with a ready template and with one loaded by address. Init chooses the
 * source, CreateNewItem hands out an object through its callback, and Return or ReturnAll takes it
 * back for reuse. With a loaded template the object arrives a frame later.
 */
namespace Tuskleaf.Tests;

public class ObjectPoolTests
{
    [Fact]
    public void A_full_pool_refuses_and_returned_objects_come_back_oldest_first() => Play.Bare(static _ =>
    {
        var template = Stage.Root.Add(Template.Of(() => new Node().Attach(new Piece())));
        var pool = new ObjectPool<Piece>();
        pool.Init(template, Stage.Root);
        // With a limit of two, the third request calls back with null.
        pool.SetMaxPoolCount(2);
        List<Piece?> got = [];
        for (var i = 0; i < 3; i++)
            pool.CreateNewItem(got.Add);
        Assert.Equal([pool.GetItem(0), pool.GetItem(1), null], got);
        Assert.DoesNotContain(Stage.Root.Children, child => child.IsOn);

        var (first, second) = (pool.activeItems[0], pool.activeItems[1]);
        // Returning second twice and the template once must have no effect, so the queue holds
        // second and then first.
        foreach (var item in new[] { second, second, template, first })
            pool.Return(item);
        pool.CreateNewItem(null);
        pool.CreateNewItem(null);
        Assert.Equal([second, first], pool.activeItems);
        Assert.Equal(0, pool.PoolCount);
    });

    [Fact]
    public void Loaded_objects_arrive_later_with_their_component_and_destroyed_ones_never_return() => Play.Bare(static player =>
    {
        player.ExpectError("There is no template");
        var pool = new ObjectPool<Piece>();
        pool.Init(ResourceEnum.ETC, "piece", Stage.Root);
        List<Piece?> got = [];
        // Nothing is registered under the address yet, so the callback receives null after the
        // error.
        pool.CreateNewItem(got.Add);
        player.Frames();
        Assert.Equal([null], got);

        // The registered node has no Piece, so the pool has to add the component itself.
        Loader.Register(AssetManager.Address(ResourceEnum.ETC, "piece"), () => new Node());
        pool.CreateNewItem(null);
        Assert.Equal(0, pool.ActiveObjectCount);
        player.Frames();
        var piece = Assert.Single(pool.activeItems);

        pool.ReturnAll();
        // Destroyed while waiting in the pool, this piece must be passed over and a fresh one
        // supplied.
        piece.Node.Destroy();
        pool.CreateNewItem(null);
        player.Frames();
        Assert.False(Assert.Single(pool.activeItems).IsDestroyed);
    });

    private sealed class Piece : Component;
}
