namespace Tuskleaf.Game;

/// <summary>Marks a panda's pet. There are no pets yet.</summary>
public sealed class PetObject : Component;
