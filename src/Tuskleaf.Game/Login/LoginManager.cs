namespace Tuskleaf.Game;

/// <summary>Logs the player in to the backend, and remembers for the run how that went.</summary>
public sealed class LoginManager
{
    /// <summary>The code of a login that made the account.</summary>
    public const int AccountCreated = 201;

    public enum LoginStatus
    {
        FailLogin = 0,
        LoginUser = 1,
        RegisterUser = 2,
    }

    public static LoginStatus status { get; internal set; }

    public void Login(Action<Response>? handler) => GamesServiceLogin(handler);

    public void GamesServiceLogin(Action<Response>? handler)
    {
        Log.Info("games service login called.");
        new GamesServiceLoginManager().Login(handler);
    }

    public void GuestLogin(Action<Response>? handler)
    {
        Log.Info("guest login called.");
        new GuestLoginManager().Login(handler);
    }

    public void IOSLogin(Action<Response>? handler)
    {
        Log.Info("IOS login!");
        handler?.Invoke(default);
    }
}
