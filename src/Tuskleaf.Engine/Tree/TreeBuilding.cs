/*
 * Works through the thing's Node, so an attached component chains just as a node does, and the
 * chain keeps the static type it began with. Each step takes effect at once, in the order written.
 */
namespace Tuskleaf.Engine;

/// <summary>Chainable steps for writing a tree as one nested expression. Each answers the thing it was called on.</summary>
public static class TreeBuilding
{
    extension<T>(T thing)
        where T : IOnStage
    {
        public T Named(string name)
        {
            thing.Node.Name = name;
            return thing;
        }

        public T Tagged(string tag)
        {
            thing.Node.Tag = tag;
            return thing;
        }

        // Used before the branch joins the stage, this keeps the components on and below the node
        // from waking until it is switched on.
        public T Off()
        {
            thing.Node.IsOn = false;
            return thing;
        }

        public T Holding(params ReadOnlySpan<IOnStage> children)
        {
            foreach (var child in children)
                thing.Node.Add(child);
            return thing;
        }

        public T Carrying(Component component)
        {
            thing.Node.Attach(component);
            return thing;
        }

        public T Placed(float x, float y, float z)
        {
            thing.Node.Position = new Vector3(x, y, z);
            return thing;
        }

        // Repeated calls add up, whereas Placed and Scaled overwrite what was there.
        public T Turned(float x = 0, float y = 0, float z = 0)
        {
            thing.Node.Turn(x, y, z);
            return thing;
        }

        public T Scaled(float scale)
        {
            thing.Node.Scale = new Vector3(scale);
            return thing;
        }
    }

    /// <summary>Makes a destroyed node or component test as none.</summary>
    public static T? Alive<T>(this T? thing)
        where T : class, IOnStage => thing is { IsDestroyed: false } ? thing : null;
}
