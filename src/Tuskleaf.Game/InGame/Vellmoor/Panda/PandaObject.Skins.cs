namespace Tuskleaf.Game;

public sealed partial class PandaObject
{
    private readonly List<SkinObject> skins = [];

    /// <summary>The skins that it wears or is waiting for. One that arrives when it is no longer wanted goes straight back.</summary>
    private readonly HashSet<int> wantedSkins = [];

    public IReadOnlyList<SkinObject> WornSkins => skins;

    /// <summary>Puts a skin on, in a later frame if it has to be loaded first. It never wears the same one twice.</summary>
    public void EquipSkin(int skinId, Action<SkinObject>? handler = null)
    {
        wantedSkins.Add(skinId);
        SkinPool.Instance.CreateSkin(skinId, skin =>
        {
            if (skin is null || !wantedSkins.Contains(skinId) || Worn(skinId) is not null)
            {
                skin?.Return();
                return;
            }

            skins.Add(skin);
            skin.SetSize(Node.Scale);
            skin.ConnectUnit(this);
            handler?.Invoke(skin);
            skin.Node.IsOn = Node.IsOn;
        });
    }

    public void UnEquipSkin(int skinId)
    {
        wantedSkins.Remove(skinId);
        if (Worn(skinId) is not { } skin)
            return;

        skins.Remove(skin);
        skin.Return();
    }

    public void ReturnAllEquipments()
    {
        skins.ForEach(static skin => skin.Return());
        skins.Clear();
        wantedSkins.Clear();
        ReturnFlying();
    }

    public void SetSize(Vector3 size)
    {
        Node.Scale = size;
        foreach (var skin in skins)
            skin.SetSize(size);
    }

    private SkinObject? Worn(int skinId) => skins.Find(skin => skin.skinId == skinId);

    private void ShowSkins(bool isOn)
    {
        foreach (var skin in skins)
            skin.Node.IsOn = isOn;
    }
}
