using System.Diagnostics.CodeAnalysis;

namespace Tuskleaf.Game;

/// <summary>A quantity of one thing: every reward, price and change of the inventory is one, or a list of them.</summary>
/// <param name="type">An <see cref="AssetEnum"/> value.</param>
public record struct Asset(int type, int id, long count)
{
    public Asset(AssetEnum type, int id, long count)
        : this((int)type, id, count)
    {
    }

    public readonly AssetEnum Kind => (AssetEnum)type;

    public static Asset Item(int id, long count) => new(AssetEnum.Item, id, count);

    public static Asset Item(ItemEnum item, long count) => Item((int)item, count);

    /// <summary>One asset for each entry of a table's parallel columns, in order and unmerged.</summary>
    public static List<Asset> ListOf<TCount>(int[] types, int[] ids, TCount[] counts)
        where TCount : IBinaryInteger<TCount> =>
        [.. types.Select((type, i) => new Asset(type, ids[i], long.CreateChecked(counts[i])))];

    /// <summary>Adds to the first entry for the same thing, or else appends. The given list itself is changed.</summary>
    public static List<Asset> AddResource(List<Asset>? origin, Asset addItem)
    {
        origin ??= [];
        for (var i = 0; i < origin.Count; i++)
        {
            if (origin[i].type != addItem.type || origin[i].id != addItem.id)
                continue;

            origin[i] = addItem with { count = origin[i].count + addItem.count };
            return origin;
        }

        origin.Add(addItem);
        return origin;
    }

    public static List<Asset> AddResource(List<Asset>? origin, int itemType, int itemId, long totalCount) =>
        AddResource(origin, new Asset(itemType, itemId, totalCount));

    [return: NotNullIfNotNull(nameof(origin))]
    public static List<Asset>? AddResources(List<Asset>? origin, IEnumerable<Asset>? addItems)
    {
        foreach (var item in addItems ?? [])
            origin = AddResource(origin, item);
        return origin;
    }

    public readonly bool Is(ItemEnum item) => Kind == AssetEnum.Item && id == (int)item;
}
