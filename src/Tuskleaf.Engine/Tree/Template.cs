namespace Tuskleaf.Engine;

/// <summary>A template is a function that builds a tree; a copy of that tree is the function run again.</summary>
public static class Template
{
    /// <summary>Builds the thing and remembers how, so that it can be cloned.</summary>
    public static T Of<T>(Func<T> build)
        where T : IOnStage
    {
        var built = build();
        built.Node.Recipe = () => Of(build).Node;
        return built;
    }

    /// <summary>
    /// A fresh copy with the original's place and on/off state, under <paramref name="parent"/> or else beside it.
    /// </summary>
    public static T Clone<T>(this T original, Node? parent = null)
        where T : class, IOnStage
    {
        var source = original.Node;
        var copy = source.Recipe?.Invoke() ?? throw new InvalidOperationException($"{source} was not built by Template.Of.");
        copy.CopyPlaceFrom(source);
        (copy.Name, copy.IsOn) = (source.Name, source.IsOn);
        (parent ?? source.Parent)?.Add(copy);
        return copy as T ?? copy.Get<T>()!;
    }
}
