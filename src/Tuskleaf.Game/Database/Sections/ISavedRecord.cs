using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A record that is one element of a section of the save.</summary>
public interface ISavedRecord<out TSelf>
{
    int id { get; }

    /// <summary>Members that the element lacks read as empty, so an empty element makes a blank record.</summary>
    static abstract TSelf Read(int id, JsonObject element);

    /// <summary>Adds every member but the id.</summary>
    void Write(JsonObject element);
}
