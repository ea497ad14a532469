namespace Tuskleaf.Dev;

public sealed partial class Player
{
    public GS_Vellmoor Land => GameManager.game as GS_Vellmoor ?? throw new PlayException("The land is not shown.");

    /// <summary>Starts the game, from the save if there is one, and waits until the land's opening is over.</summary>
    /// <param name="prepare">Changes the player's state once it has loaded, before the income starts from it.</param>
    public void StartGame(Action? prepare = null)
    {
        TuskleafGame.Start();
        WaitUntil(static () => TitleUI.Instance.loadingRatio == 1, what: "the save to load");
        prepare?.Invoke();
        WaitForLand();
    }

    /// <summary>Past the tutorial, with three furniture, one panda, no accessory and too little gold for the fourth furniture.</summary>
    public void StartEarlyGame() => StartWith(PreparedPlayer.Early);

    /// <summary>Past the tutorial, with the first region furnished, the second begun, three dressed pandas and some of everything.</summary>
    public void StartMidGame() => StartWith(PreparedPlayer.Mid);

    /// <summary>With every region furnished and five dressed pandas.</summary>
    public void StartLateGame() => StartWith(PreparedPlayer.Late);

    /// <summary>Waits until the land has been loaded, or has changed region, and takes taps.</summary>
    public void WaitForLand() => WaitUntil(
        static () => TitleUI.GetInstance() is null && GameManager.game is GS_Vellmoor { regionId: not 0, UI.interactionMgr.IsOn: true }
            && !LoadingUI.Instance.IsBlocking,
        what: "the land");

    /// <summary>Changes region without the map, and waits until the clouds have gone.</summary>
    public void GoToRegion(int regionId)
    {
        Land.ChangeRegion(regionId);
        WaitForLand();
    }

    /// <summary>Taps the price that floats over the next furniture to buy.</summary>
    public FurniturePreviewPopup TapFurnitureBubble()
    {
        WaitUntil(() => All<FurnitureBubble>().Any(), Moment, "a furniture's bubble");
        TapWorld(All<FurnitureBubble>().First().Node.WorldPosition);
        return (FurniturePreviewPopup)WaitForScreen(PopupEnum.FurniturePreviewPopup);
    }

    /// <summary>Brings a panda into the middle of the view, where no button covers it, and taps it.</summary>
    public void TapPanda(int pandaId)
    {
        var panda = Land.pandas[pandaId];
        WaitUntil(() => panda.isOn && panda.Node.Scale == Vector3.One, what: "the panda to be in full view");
        if (CameraManager.Instance.IsCamMoveOn())
            CameraManager.Instance.LookAt(panda.GetPos());
        TapWorld(panda.GetPos());
    }

    private void StartWith(PreparedPlayer prepared)
    {
        StartGame(prepared.Grant);
        PreparedPlayer.PileUpGoods();
        WaitUntil(() => !All<PostAlarm>().Any(), what: "the welcome to fade");
    }

    internal void PlayThrough(Opening opening)
    {
        if (opening == Opening.Game)
            StartGame();
        else if (opening != Opening.None)
            StartWith(opening == Opening.MidGame ? PreparedPlayer.Mid : PreparedPlayer.Late);
    }
}
