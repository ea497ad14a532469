namespace Tuskleaf.Engine;

/// <summary>The live components, in the order in which they came to life.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if (component.IsListed)
            return;

        component.IsListed = true;
        components.Add(component);
    }

    /// <summary>Drops what is no longer live and begins what is new. Only those that have begun are stepped.</summary>
    public void BeginFrame()
    {
        components.RemoveAll(static component => !(component.IsListed = component.IsLive));
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true, HasBegun: false } fresh)
            {
                fresh.HasBegun = true;
                Guard.Run(fresh, static component => component.Begin());
            }
        }
    }

    public void ForEach(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true, HasBegun: true } component)
                Guard.Run(component, step);
        }
    }
}
