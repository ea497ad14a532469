/*
 * Stacks two backdrops, one panda preview, an effect and a line of text in a single box. Init
 * prepares the preview and its poses before the first Show. Show then picks the backdrop and
 * dresses the panda from what PandaDB holds at that moment, so a caller changes the data first and
 * calls Show afterwards. The line of text is set apart from this, through Say.
 */
namespace Tuskleaf.Game;

/// <summary>A window on a panda as it is dressed now: at home on its rug, or among the clouds on its flying.</summary>
public sealed class DressingRoom : Component
{
    public const float Height = 500;

    private const float LineHeight = 56;

    private readonly PandaPreviewManager preview = new(620, Height - 56);
    private readonly Label txtLine = Kit.Text(size: Kit.Small);
    private readonly Effecter changeEffect = Kit.ReceiveEffect(200);
    private readonly Box indoors, sky;

    public DressingRoom() => new Box().Sized(Kit.SheetWidth, Height).Holding(
    [
        indoors = Kit.Spotlight(Palette.Pink, Kit.SheetWidth, Height, new Box().Filling(6).Clipping(34).Holding(
            new Picture(new Plate(Palette.Sand) { Edge = Palette.Wood, EdgeDepth = -10 }).Inset(top: Height - 190),
            Furnishing("bunting", 250).At(-320, 180),
            Furnishing("bunting", 250).At(320, 180),
            Furnishing("dresser", 260).At(-310, -30),
            Furnishing("floorLamp", 290).At(340, -10),
            Furnishing("roundRug", 420).At(0, -120))),
        sky = Kit.Spotlight(Palette.Water, Kit.SheetWidth, Height,
            Kit.Cloud(220).At(-320, 130), Kit.Cloud(150).At(-340, -90), Kit.Cloud(170).At(340, 150), Kit.Cloud(240).At(310, -70)),
        preview.Pinned(Anchor.Top, y: -6),
        changeEffect,
        Kit.Chip(txtLine, 760, LineHeight).Pinned(Anchor.Bottom, y: 14),
    ]).Attach(this);

    public void Init()
    {
        preview.Init();

        // Lying down would hide the clothes.
        preview.SetRandomAnim("wave", "cheer", "stretching");
    }

    public void Show(int pandaId, bool isRiding)
    {
        var pandaDB = PlayerStorage.DB<PandaDB>();
        (indoors.IsOn, sky.IsOn) = (!isRiding, isRiding);
        // One preview serves every panda and is dressed piece by piece, so the former outfit is
        // cleared first; otherwise a hat that was just taken off would still be seen.
        preview.HideAllSkins();
        preview.HideAllFlyings();
        preview.ChangePanda(pandaId);
        foreach (var skinId in pandaDB.GetSkins(pandaId))
            preview.Equip(new Asset(AssetEnum.Skin, skinId, 0));

        // Skins are worn in both views, but indoors the panda stands on its rug without its
        // flying, even if it has one equipped.
        if (!isRiding)
            return;

        // An id of 0 means that no flying is equipped; the default one is used then, so that the
        // panda does not hang in the sky on nothing.
        if (pandaDB.GetFlyingId(pandaId) is not 0 and var flyingId)
            preview.Equip(new Asset(AssetEnum.Flying, flyingId, 0));
        else
            preview.EquipDefaultFlying();
    }

    /// <summary>Writes the line under the panda.</summary>
    public void Say(string text) => txtLine.Text = text;

    public void Sparkle() => changeEffect.Show(force: true);

    private static Picture Furnishing(string name, float size) => Kit.Icon(size, Sprites.Get("roomSprite", name));
}
