/*
 * Covers the panda list and the screens it leads to: adoption, renaming, the welcome and the
 * level-up. List tests go through PandaPopup's own buttons. The welcome and level-up screens take
 * their panda from a static id, which must be set before they open. The first test ends with a
 * second session that looks only at the save.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class PandaPopupTests
{
    private const int Bao = 1, Maple = 5;

    private static PandaDB Adopted => PlayerStorage.DB<PandaDB>();

    private static PandaCSV Newcomer => VellmoorCSVContainer.GetInstance().pandas[Maple];

    [Fact]
    public void An_adopted_panda_is_welcomed_saved_at_once_and_followed_by_its_package() => Play.MidGame(
        static player =>
        {
            var list = player.Open<PandaPopup>(PopupEnum.PandaPopup);
            player.Tap(list.GetAdoptButton(Maple)!);
            Assert.Equal((false, true), (Adopted.Exist(Maple), player.Reads(Words.m_not_enough_money)));
            // The refused button is grey and turns gold once the price is held; the Frames call
            // further down gives it the chance to repaint.
            Assert.Same(Plates.GreyButton, list.GetAdoptButton(Maple)!.btn.Sprite);

            player.Hold(ItemEnum.Gold, Newcomer.buyPriceCount);
            player.Frames();
            Assert.Same(Plates.Button(Tone.Gold), list.GetAdoptButton(Maple)!.btn.Sprite);
            player.Tap(list.GetAdoptButton(Maple)!);
            Assert.Equal("Maple", player.TextOf("txtPandaName"));
            // The player held exactly the price, so at most half of it shows that it was paid,
            // with room for gold earned meanwhile.
            Assert.InRange(player.Count(ItemEnum.Gold), 0, Newcomer.buyPriceCount / 2);
            Assert.IsType<SideJob_OpenFurnitureShop>(SideJobManager.Instance.currentJob);
            // The package offered next comes from the adopted panda's own table row.
            Assert.Equal(Newcomer.openShopProductId, FurnitureShopPopup.productId);

            player.Tap("btnOK");
            Assert.Equal((false, true), (list.GetAdoptButton(Maple)!.IsLive, list.GetChangeNameButton(Maple)!.IsLive));
        },
        static player => Assert.True(Adopted.Exist(Maple)));

    /// <summary>
    /// Markup stays literal, accents typed as separate marks join their letters, and the third name
    /// is cut from twelve characters to ten.
    /// </summary>
    [Theory]
    [InlineData("<b>{0}</b>", "<b>{0}</b>")]
    [InlineData("Be\u0301 Tru\u0301c", "Bé Trúc")]
    [InlineData("대나무를좋아하는아기판다", "대나무를좋아하는아기")]
    [InlineData("", "Bao")]
    public void A_name_is_taken_as_typed_up_to_its_limit(string typed, string shown) => Play.MidGame(player =>
    {
        var rename = player.Open<PandaPopup>(PopupEnum.PandaPopup).GetChangeNameButton(Bao)!;
        player.Tap(rename);
        // Typed and then abandoned, so this text must neither be saved nor wait in the field at
        // the next opening.
        player.Type("Abandoned");
        player.Tap("btnClose");

        player.Tap(rename);
        player.Type(typed);
        player.HoldKey(Key.Enter);
        Assert.False(player.IsOpen(PopupEnum.PandaNamePopup));
        Assert.Equal(shown, player.TextOf("txtName", rename.Node.GetAbove<PandaSlot>()));
    });

    [Theory]
    [InlineData(PopupEnum.NewPandaPopup)]
    [InlineData(PopupEnum.PandaLevelUpPopup)]
    public void A_screen_for_an_unknown_panda_does_not_stay_on_the_stack(PopupEnum screen) => Play.Bare(player =>
    {
        player.StartScreens();
        // Both ids are set, so the same line serves whichever screen the row opens.
        NewPandaPopup.pandaId = PandaLevelUpPopup.pandaId = 77;
        Popups.OpenPopup(screen);
        player.Frames(2);
        // The popup must have been created and yet not be open, or an empty screen would stay
        // behind.
        Assert.Equal((true, 0), (Popups.GetPopup<Popup>(screen) is not null, Popups.GetOpenPopupCount()));
    });

    [Fact]
    public void A_panda_whose_ride_failed_to_load_is_welcomed_without_it() => Play.Bare(static player =>
    {
        player.StartScreens();
        player.ExpectError("There is no template");
        // Removes the template of the default ride, so that loading it fails while the panda's own
        // still works.
        Loader.Unregister(AssetManager.Address(ResourceEnum.Flyings, Globals.defaultFlyingName));
        NewPandaPopup.SetPandaId(Maple);
        player.Open(PopupEnum.NewPandaPopup);
        player.Wait(1);
        // The figure must appear even though its ride never arrives.
        Assert.Equal(Maple, player.All<PandaObject>().Single().pandaId);
        player.Tap("btnOK");
        Assert.Equal(0, Popups.GetOpenPopupCount());
    });
}
