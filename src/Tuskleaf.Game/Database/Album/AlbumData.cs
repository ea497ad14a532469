/*
 * Holds two one-way flags for an album entry: the setters only turn them on and neither checks the
 * other, so AlbumDB is what keeps clearing ahead of receiving.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>Whether one entry of the album is cleared, and its reward received.</summary>
public sealed class AlbumData(int id, bool isCleared, bool isReceived) : ISavedRecord<AlbumData>
{
    private const string ClearedKey = "isClear", ReceivedKey = "isReceive";

    public int id { get; } = id;

    public bool isCleared { get; private set; } = isCleared;

    public bool isReceived { get; private set; } = isReceived;

    public static AlbumData Read(int id, JsonObject element) => new(id, element.Flag(ClearedKey), element.Flag(ReceivedKey));

    /// <summary>
    /// ToString gives True or False, so the flags are handed over as text.
    /// </summary>
    public void Write(JsonObject element) =>
        element.Put(ClearedKey, isCleared.ToString()).Put(ReceivedKey, isReceived.ToString());

    public void SetClear() => isCleared = true;

    public void SetReceived() => isReceived = true;
}
