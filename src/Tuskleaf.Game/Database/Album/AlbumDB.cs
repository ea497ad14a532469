/*
 * Tracks which album entries are cleared and pays an entry's reward once: a mission clears the
 * entry first, and only then can a claim mark it received and pass the reward to the storage.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The player's progress through the photo album.</summary>
public sealed class AlbumDB : IDatabase
{
    private readonly Records<AlbumData> albums = new(nameof(DBEnum.Album));

    public void OnClearMission(int albumId) => albums.Ensure(albumId).SetClear();

    public void ReceiveAlbumReward(int albumId)
    {
        // An entry without a record is refused like one already received, and an id missing from
        // the table leaves its record unmarked.
        if (albums.Find(albumId) is not { isCleared: true, isReceived: false } album
            || !AlbumCSVContainer.GetInstance().albums.TryGetValue(albumId, out var row))
            return;

        album.SetReceived();
        Storage.Gain(row.GetReward());
    }

    public (bool cleared, bool received) GetAlbumStatus(int albumId) =>
        albums.Find(albumId) is { } album ? (album.isCleared, album.isReceived) : default;

    public int GetAlbumCount() => albums.Count(static album => album.isCleared);

    public override JsonObject SerializeJson(JsonObject document) => albums.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => albums.ReadFrom(document);
}
