namespace Tuskleaf.Game;

/// <summary>A plain tab that stands for a panda.</summary>
public sealed class PandaCategory : CategorySlot
{
    public int pandaId => key;
}
