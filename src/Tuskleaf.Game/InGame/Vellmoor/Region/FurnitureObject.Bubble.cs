/*
 * Keeps the latest wish apart from the order, because the bubble may arrive after the wish has
 * changed. Asked on and then off while it loads, the plot places one order, and OnCreateBubble
 * hides what arrives.
 */
namespace Tuskleaf.Game;

public sealed partial class FurnitureObject
{
    private FurnitureBubble? emptyBubble;
    private bool isBubbleOrdered;
    private bool isBubbleWanted;

    /// <summary>The bubble is made when it is first wanted, and arrives as it was last asked for.</summary>
    public void SetEmptyBubble(bool isOn)
    {
        isBubbleWanted = isOn;
        if (!isOn)
            emptyBubble?.Hide();
        else if (emptyBubble is not null)
            emptyBubble.Show(id, GetCenterPos());
        else if (!Interlocked.Exchange(ref isBubbleOrdered, true))
            AssetManager.CreateObject<FurnitureBubble>(ResourceEnum.ETC, FurnitureBubble.Key, GameManager.Instance.UnitParent, OnCreateBubble);
    }

    public void DestroyAll()
    {
        StopRoutines();
        emptyBubble?.Node.Destroy();
    }

    private void OnCreateBubble(FurnitureBubble bubble)
    {
        emptyBubble = bubble;
        // The plot can be destroyed before its bubble arrives; the late bubble is then destroyed
        // too, or nothing would remove it.
        if (IsDestroyed)
            DestroyAll();
        else
            SetEmptyBubble(isBubbleWanted);
    }
}
