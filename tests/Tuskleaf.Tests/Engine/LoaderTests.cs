/*
 * Covers the three ways in which nodes come into being: prefabs loaded by path, clones of a
 * template, and whole scenes. Loads are answered in later frames, so the tests check the state
 * before and after player.Frames to tell a request from its result.
 */
namespace Tuskleaf.Tests;

public class LoaderTests
{
    [Fact]
    public void Loads_are_answered_later_in_order_switched_off_and_with_none_for_a_failure() => Play.Bare(static player =>
    {
        List<string> answers = [];
        Loader.Register("things/kite.prefab", static () => new Node());
        Loader.Register("things/broken.prefab", static () => throw new InvalidOperationException());
        player.ExpectError("things/missing");
        player.ExpectError("things/broken");

        // A failed load hands over null, whose name and state both print as nothing and leave just
        // the space between them.
        foreach (var name in new[] { "missing", "kite", "broken" })
            Loader.Create($"things/{name}.prefab", null, node => answers.Add($"{node?.Name} {node?.IsOn}"));
        Assert.Empty(answers);

        player.Frames();
        Assert.Equal([" ", "kite False", " "], answers);
    });

    [Fact]
    public void A_clone_has_parts_of_its_own_and_the_place_of_its_original() => Play.Bare(static _ =>
    {
        // The text is changed after the node is built. A clone is made by the template's function
        // and so reads "new", while parent, offset and the off state are taken from the original.
        var original = Stage.Root.Add(Template.Of(static () => new Box().Holding(new Label("new")))).At(5, 7).Off();
        ((Label)original.Children[0]).Text = "used";

        var clone = original.Clone();

        Assert.Equal((Stage.Root, new Vector2(5, 7), false), (clone.Parent, clone.Offset, clone.IsOn));
        Assert.Equal("new", ((Label)clone.Children[0]).Text);
    });

    [Fact]
    public void A_scene_loaded_in_the_background_waits_its_turn_and_spares_what_was_kept() => Play.Bare(static player =>
    {
        var (kept, dropped) = (new Node(), new Node());
        Scenes.Register("first", () => new Node().Holding(kept, dropped));
        Scenes.Register("second", static () => new Node());
        Scenes.Load("first");
        // Without this the kept node would go down with the first scene, as the dropped one does.
        Scenes.Keep(kept);

        var load = Scenes.LoadInBackground("second");
        player.Frames(5);
        // Being ready is not enough: the first scene stays current until Activate is called,
        // however many frames pass.
        Assert.Equal(("first", SceneLoad.Ready), (Scenes.Current?.Name, load.Progress));

        load.Activate();
        player.Frames();
        Assert.Equal("second", Scenes.Current?.Name);
        Assert.True(kept.IsLive);
        Assert.Null(dropped.Alive());
    });
}
