/*
 * Checks ray picking from camera to colliders: a world point is turned into a screen point, back
 * into a ray, and the names of the colliders it meets are compared.
 */
namespace Tuskleaf.Tests;

public class PickingTests
{
    [Theory]
    [InlineData(0, "far near")]
    [InlineData(7, "far")]
    [InlineData(11, "")]
    public void A_ray_through_a_point_of_the_screen_answers_every_live_collider_there(float aside, string expected) => Play.Bare(_ =>
    {
        var camera = Stage.Root.Add(new Camera { Size = 60 }.Placed(30, 80, 100));
        var target = new Vector3(20, 5, -10);
        // The near capsule stands 40 towards the camera on the same line of sight and is added
        // first, yet it is expected last: hits run from farthest to nearest.
        Put("near", Collider.Capsule(5, 14), target - camera.Forward * 40);
        Put("hidden", Collider.Capsule(50, 14), target).Off();
        // Doubling the block lets it catch the ray 7 aside, while 11 aside passes it.
        Put("far", Collider.Block(0, (10, 10, 10)), target).Scaled(2);

        var hits = Collider.Cast(camera.RayThrough(camera.ToScreen(target + Vector3.UnitX * aside)));
        Assert.Equal(expected, string.Join(' ', hits.Select(static hit => hit.Name)));

        static Node Put(string name, Collider collider, Vector3 at) => Stage.Root.Add(new Node(name) { Position = at }.Carrying(collider));
    });

    [Fact]
    public void Two_triggers_report_each_meeting_once() => Play.Bare(static player =>
    {
        var meetings = 0;
        var apple = new Box().Carrying(new Trigger { Radius = 20 });
        var basket = new Box().Sized(200, 100);
        Stage.Root.Add(new Canvas().Holding(apple, basket));
        basket.Attach(new Trigger()).Touched += _ => meetings++;

        foreach (var (height, expected) in new[] { (75, 0), (65, 1), (0, 1), (300, 1), (0, 2) })
        {
            apple.At(0, height);
            player.Frames(3);
            Assert.Equal(expected, meetings);
        }
    });
}
