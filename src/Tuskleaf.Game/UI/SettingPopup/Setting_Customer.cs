/*
 * Fills the help panel and answers its buttons. Init binds the three clicks, and Open reads the id
 * and the mail address anew each time. Copying puts the id on the clipboard, and a backup is
 * written locally before the cloud save starts.
 */
namespace Tuskleaf.Game;

/// <summary>The player's id, the cloud backup and the way to write to support.</summary>
public sealed partial class Setting_Customer : Component
{
    private const string MailUserId = "guest";

    private readonly ButtonObject btnMail, btnCloudSave, btnCopy;
    private readonly Label txtUID, txtEmail;

    private static string email => PlayerSettings.Current.SupportEmail;

    private static string UID => PlayerStorage.DB<SaveDB>().GetValueStr(SaveEnum.UID);

    public void Init()
    {
        btnMail.SetClickCallback(OnClickMail);
        btnCloudSave.SetClickCallback(OnClickSave);
        btnCopy.SetClickCallback(OnClickCopyUID);
    }

    public void Open() => (Node.IsOn, txtUID.Text, txtEmail.Text) = (true, UID, email);

    public void Close() => Node.IsOn = false;

    public void OnClickDeleteAccount()
    {
    }

    private static void OnClickMail() => MailUtility.SendWithApplication(MailUserId, email);

    private static void OnClickCopyUID()
    {
        Device.Current.Clipboard = UID;
        PostAlarmManager.Toast(expressions.m_copy_uid);
    }

    private static void OnClickSave()
    {
        PlayerStorage.GetInstance().LocalBackUp();
        // The outcome comes through the callback, so no toast is shown until then. Any code but
        // Success counts as a failure.
        CloudSaver.Instance.CloudSave(static code =>
            PostAlarmManager.Toast(code == ResponseCode.Success ? expressions.m_backup_success : expressions.m_backup_fail));
    }
}
