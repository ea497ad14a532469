/*
 * Builds the Panda, Game and Mail sub-menus, which differ only in their type, title and rows. The
 * factory methods list the rows, Row turns each into a button with an alarm and an opener, and the
 * private constructor stacks them in a dialog. The alarm attached in Row is what RefreshAlarm
 * later looks up on the opener's node.
 */
namespace Tuskleaf.Game;

public sealed partial class MenuPopup
{
    private const float RowHeight = 220, RowGap = 20;

    /// <summary>
    /// The type is passed in because one class serves several PopupEnum values, and GetPopupEnum
    /// returns it.
    /// </summary>
    private MenuPopup(PopupEnum type, string titleKey, params List<PopupOpener> openers)
    {
        (this.type, this.openers) = (type, openers);
        // The last row has no gap after it, hence the subtraction: three rows need 3 * 240 - 20 =
        // 700.
        Kit.Dialog(this, Kit.Title(titleKey), openers.Count * (RowHeight + RowGap) - RowGap, closable: true, Flow.Column(RowGap, [.. openers]));
    }

    public static MenuPopup Panda() => new(PopupEnum.Menu_Panda, "t_menu_care",
        Row(PopupEnum.EquipmentPopup, "equipment", Palette.Pink, new(LockEnum.Equipment, AlarmEnum.SkinUpgrade, AlarmEnum.FlyingUpgrade)),
        Row(PopupEnum.RoomPopup, "room", Palette.Gold, new(LockEnum.None)),
        Row(PopupEnum.PandaPopup, "pandas", Palette.Grass, new(LockEnum.None, AlarmEnum.BuyPanda)));

    public static MenuPopup Game() => new(PopupEnum.Menu_Game, "t_menu_games",
        GameRow(PopupEnum.ArrowMiniGamePopup, "arrowGame", Palette.Water, LockEnum.MiniGame_Arrow, ItemEnum.ArrowAutoTicket),
        GameRow(PopupEnum.PoopMiniGamePopup, "appleGame", Palette.Grass, LockEnum.MiniGame_Apple, ItemEnum.AppleAutoTicket),
        GameRow(PopupEnum.CamMiniGamePopup, "danceGame", Palette.Lilac, LockEnum.MiniGame_Audition, ItemEnum.AuditionAutoTicket));

    public static MenuPopup Mail() => new(PopupEnum.Menu_Mail, "t_menu_post",
        Row(PopupEnum.AttendancePopup, "calendar", Palette.Water, new(LockEnum.Attendance, AlarmEnum.Attendance)),
        Row(PopupEnum.MailPopup, "mail", Palette.Pink, new(LockEnum.Mail, AlarmEnum.Mail)),
        Row(PopupEnum.GiftBoxPopup, "gift", Palette.Gold, new(LockEnum.GiftBox, AlarmEnum.ExistGiftBox)));

    /// <summary>A game, marked once the player owns the ticket that plays it by itself.</summary>
    private static PopupOpener GameRow(PopupEnum screen, string name, Colour colour, LockEnum lockType, ItemEnum autoTicket)
    {
        // The same icon goes to the alarm and onto the button, so what the alarm does to it shows
        // on the row.
        var mark = Kit.Icon(76, AssetManager.GetItemIcon(autoTicket)).CentredOn(Anchor.BottomLeft, 226, 52);
        return Row(screen, name, colour, new MenuAlarm_Ticket(autoTicket, mark, lockType), mark);
    }

    /// <param name="name">That of its icon, and of its two texts.</param>
    private static PopupOpener Row(PopupEnum screen, string name, Colour colour, MenuAlarm alarm, params ReadOnlySpan<IOnStage> marks)
    {
        // A name such as "room" yields the icon "room" and the text keys "t_menu_room" and
        // "t_menu_room_hint", so a new row needs all of them.
        var button = Kit.Face(Tone.Plain, Kit.DialogWidth, RowHeight,
            Kit.Spotlight(colour, 220, 176, Kit.Icon(name, 148).Bobbing(4)).Pinned(Anchor.Left, 18, -2),
            Kit.Text($"t_menu_{name}", Kit.Large).Aligned(Anchor.Left).Sized(420, 60).Pinned(Anchor.TopLeft, 266, -28),
            Kit.Note($"t_menu_{name}_hint").Aligned(Anchor.TopLeft).Sized(420, 100).Pinned(Anchor.TopLeft, 266, -94),
            Kit.Icon("arrowRight", 60).Pinned(Anchor.Right, -22));
        // The lock is centred on the spotlight's middle: 18 from the left plus half of 220 is 128.
        var veil = new Button(Plates.Frost) { Moves = false }.Holding(Kit.Icon("lock", 120).CentredOn(Anchor.Left, 128, 6));
        // Badge and veil are reachable only through the alarm, which has to be attached before the
        // menu's first RefreshAlarm.
        alarm.Watch(button.Holding(marks), Kit.Badge(), veil);
        return new PopupOpener(screen, button);
    }
}
