/*
 * Checks, on a bare stage, which singleton component counts as the instance as others are attached
 * or destroyed, and how long a scene change stays on the loading scene.
 */
namespace Tuskleaf.Tests;

public class SceneAndSingletonTests
{
    [Fact]
    public void The_newest_manager_takes_over_and_one_that_is_gone_is_none() => Play.Bare(static _ =>
    {
        Assert.Null(Manager.GetInstance());
        var older = Stage.Root.Add(new Node()).Attach(new Manager());
        var newer = Stage.Root.Add(new Node()).Attach(new Manager());
        Assert.Same(newer, Manager.Instance);
        Assert.True(older.IsDestroyed && older.Node.IsLive);

        // The flag must still be unset while the callback runs, and set once Initialize returns.
        newer.Initialize(() => Assert.False(newer.IsInitialized()));
        Assert.True(newer.IsInitialized());
        newer.Node.Destroy();
        Assert.Null(Manager.GetInstance());
    });

    [Fact]
    public void A_scene_change_rests_on_the_loading_scene_for_about_a_second() => Play.Bare(static player =>
    {
        Scenes.Register(SceneLoader.LoadingScene, () => new Node().Carrying(new SceneLoader()));
        Scenes.Register(nameof(SceneEnum.InGame), () => new Node());
        SceneLoader.LoadScene(SceneEnum.InGame);
        player.Wait(0.5f);
        Assert.Equal("Loading", Scenes.Current?.Name);
        // With the 0.5 s before, this makes 1.2 s, so the switch must fall between those two
        // marks.
        player.Wait(0.7f);
        Assert.Equal("InGame", Scenes.Current?.Name);
    });

    private sealed class Manager : SingletonMono<Manager>;
}
