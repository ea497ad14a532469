using System.Reflection;

namespace Tuskleaf.Dev;

public sealed partial class Player
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every live box, the frontmost canvas first and in layout order within each.</summary>
    public IEnumerable<Box> Boxes => Canvas.InOrder().Reverse().Aggregate(new List<Box>(), AddSheet);

    /// <summary>The live components of a kind, those of the frontmost canvas first.</summary>
    public IEnumerable<T> All<T>()
        where T : class =>
        Boxes.Concat(Stage.Root.Tree().Where(static node => node.IsLive)).Distinct()
            .SelectMany(static node => node.Components.Prepend<object>(node)).OfType<T>();

    /// <summary>The live controls with that name, or held by a component in a field or property of that name.</summary>
    public IEnumerable<Box> FindAll(string name, IOnStage? within = null)
    {
        var held = All<Component>().Select(component => Member(component, name)?.Node).ToHashSet();
        return Boxes.Where(box => (box.Name == name || held.Contains(box)) && (within is null || box.IsWithin(within.Node)));
    }

    /// <summary>The first such control, waiting a moment for it to appear.</summary>
    public Box Find(string name, IOnStage? within = null)
    {
        WaitUntil(() => Sees(name, within), Moment, $"{name} to appear");
        return FindAll(name, within).First();
    }

    public bool Sees(string name, IOnStage? within = null) => FindAll(name, within).Any();

    /// <summary>The live texts on a control, joined by spaces.</summary>
    public string TextOf(string name, IOnStage? within = null) => string.Join(' ',
        Find(name, within).Tree().OfType<Label>().Where(static label => label is { IsLive: true, Text: not "" }).Select(static label => label.Text));

    /// <summary>Whether some live text contains this.</summary>
    public bool Reads(string text) => All<Label>().Any(label => label.Text.Contains(text));

    private static List<Box> AddSheet(List<Box> boxes, Box box)
    {
        boxes.Add(box);
        for (var i = 0; i < box.Children.Count; i++)
        {
            if (box.Children[i] is Box { IsOn: true } child and not Canvas)
                AddSheet(boxes, child);
        }

        return boxes;
    }

    private static IOnStage? Member(Component component, string name)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if ((type.GetField(name, OwnFields) ?? type.GetField($"<{name}>k__BackingField", OwnFields)) is { } field)
                return field.GetValue(component) as IOnStage;
        }

        return null;
    }
}
