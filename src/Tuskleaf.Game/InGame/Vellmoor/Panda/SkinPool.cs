namespace Tuskleaf.Game;

/// <summary>The skins of the land's pandas.</summary>
public sealed class SkinPool() : SupplyPool<SkinPool, SkinObject>(ResourceEnum.Skins)
{
    /// <summary>An id without a row gives a skin of which nothing is seen.</summary>
    public void CreateSkin(int skinId, Action<SkinObject?> handler)
    {
        var row = Tables.skins.GetValueOrDefault(skinId);
        Create(row, skin =>
        {
            skin?.Init(row);
            handler(skin);
        });
    }

    public void Return(SkinObject skin) => Return(skin, skin.key);
}
