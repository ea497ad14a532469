namespace Tuskleaf.Game;

/// <summary>The tables of one feature.</summary>
public interface ICSVContainer
{
    /// <summary>Whether every load that was started has delivered its table.</summary>
    bool IsLoaded { get; }

    /// <summary>Starts the loads and waits briefly; they finish by themselves.</summary>
    IEnumerable<Wait> Parse();
}
