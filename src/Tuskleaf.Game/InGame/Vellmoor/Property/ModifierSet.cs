namespace Tuskleaf.Game;

/// <summary>
/// The modifiers that one owner has in force. The owner works them all out afresh after every change, in the same way
/// as at start-up, so the modifiers in play are always those that a restart would give.
/// </summary>
public sealed class ModifierSet
{
    private readonly List<Property> inForce = [];

    public void Replace(IEnumerable<Property> modifiers)
    {
        var manager = PropertyManager.GetInstance();
        foreach (var modifier in inForce)
            manager.RemoveProperty(modifier);

        inForce.Clear();
        inForce.AddRange(modifiers);
        foreach (var modifier in inForce)
            manager.AddProperty(modifier);
    }
}
