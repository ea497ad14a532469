namespace Tuskleaf.Game;

/// <summary>A sub-menu: a page of buttons that open other screens over it.</summary>
public sealed partial class MenuPopup : Popup
{
    private readonly PopupEnum type;
    private readonly List<PopupOpener> openers;

    public override PopupEnum GetPopupEnum() => type;

    public override void Open()
    {
        base.Open();
        RefreshAlarm();
    }

    /// <summary>What a badge pointed to may just have been collected.</summary>
    public override void OnRedisplayTop() => RefreshAlarm();

    public PopupOpener? GetButton(PopupEnum type) => openers.Find(opener => opener.type == type);

    public void RefreshAlarm() => openers.ForEach(static opener => opener.Node.Get<MenuAlarm>()?.Refresh());
}
