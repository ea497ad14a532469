namespace Tuskleaf.Game;

/// <summary>The two pages of a camera: one takes a picture of the land, the other shows it, saves it and shares it.</summary>
public sealed partial class PhotoBooth : Component
{
    private readonly Box resultPanel;
    private readonly Picture imgPic;
    private readonly Effecter camEffect;
    private readonly ButtonObject btnSave, btnShare;
    private Photo? texture;
    private bool isShooting;

    public event Action? ShotBegan;

    /// <summary>Follows every <see cref="ShotBegan"/>, also when the shot is cancelled.</summary>
    public event Action? ShotEnded;

    /// <summary>The picture has arrived, and the result page is about to open.</summary>
    public event Action? Taken;

    public event Action? Saved;

    public Box readyPanel { get; }

    public ButtonObject btnShoot { get; }

    public bool HasShutterSound { get; init; }

    public void Init()
    {
        btnShoot.SetClickCallback(OnClickTakePicture);
        btnSave.SetClickCallback(OnClickSave);
        btnShare.SetClickCallback(OnClickShare);
    }

    public void OpenReadyPage()
    {
        camEffect.InActive();
        ShowPage(picture: null);
    }

    protected override void SwitchedOff() => EndShot();

    protected override void Destroyed() => texture?.Dispose();

    private void ShowPage(Photo? picture)
    {
        imgPic.Sprite = picture;
        readyPanel.IsOn = btnShoot.Node.IsOn = picture is null;
        resultPanel.IsOn = btnSave.Node.IsOn = btnShare.Node.IsOn = picture is not null;
    }

    private void OnClickTakePicture()
    {
        // A second shot under way would be counted, and paid, as well.
        if (isShooting)
            return;

        isShooting = true;
        camEffect.Show();
        ShotBegan?.Invoke();
        After(Wait.Seconds(camEffect.GetSec()), () =>
        {
            if (HasShutterSound)
                SoundManager.Instance.PlaySFX(SoundEnum.screenShot);
            CameraManager.Instance.ScreenShot(OnFinishScreenShot);
        });
    }

    private void EndShot()
    {
        if (Interlocked.Exchange(ref isShooting, false))
            ShotEnded?.Invoke();
    }

    private void OnFinishScreenShot(Photo picture)
    {
        // The screen may have closed in the very frame of the capture.
        if (!isShooting)
        {
            picture.Dispose();
            return;
        }

        Interlocked.Exchange(ref texture, picture)?.Dispose();
        EndShot();
        PlayerStorage.DB<SaveDB>().IncrValue(SaveEnum.dailyPhotoCount);
        Taken?.Invoke();
        ShowPage(picture);
    }

    private void OnClickSave()
    {
        var isSaved = texture is not null && CameraManager.Instance.SaveGallery(texture) is not null;
        PostAlarmManager.Toast(GetLocalizedText(isSaved ? "t_photo_saved" : "t_photo_not_saved"));
        if (!isSaved)
            return;

        texture = null;
        Saved?.Invoke();
    }

    private void OnClickShare() => After(Wait.Frame, () =>
    {
        if (texture is not null)
            PictureSharer.Share(texture);
    });
}
