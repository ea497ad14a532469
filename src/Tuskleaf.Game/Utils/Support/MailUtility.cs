namespace Tuskleaf.Game;

/// <summary>Opens the player's mail program on a prepared mail to support.</summary>
public static class MailUtility
{
    private const string Rule = "________";

    public static void SendWithApplication(string userId, string receiveMail)
    {
        var mail = new RequestMail { userId = userId };
        Device.Current.Open($"mailto:{receiveMail}?subject={GetDefaultTitle(mail.userNickname)}&body={GetDefaultBody(mail)}");
    }

    public static string GetDefaultTitle(string nick) => EscapeURL($"[{nick}]");

    public static string GetDefaultBody(RequestMail mail) => EscapeURL(
        $"\n\n{Rule}\n\nDevice Model : {Device.Current.Model}\nDevice OS : {Device.Current.SystemName}"
        + $"\nUserNickname :{mail.userNickname} ({mail.userId})\n\n{Rule}\n");

    /// <summary>Spaces become %20: a mail program would show a "+" as it stands.</summary>
    public static string EscapeURL(string URL) => Uri.EscapeDataString(URL);
}
