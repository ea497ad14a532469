/*
 * Holds the caller's callback while a subclass's Start does the login, then sets the shared status
 * and answers through OnSuccessLogin or OnFailLogin.
 */
namespace Tuskleaf.Game;

/// <summary>One login from start to answer, whichever way it goes about it.</summary>
public abstract class LoginAttempt
{
    private Action<Response>? handler;

    public void Login(Action<Response>? callback)
    {
        LoginManager.status = LoginManager.LoginStatus.FailLogin;
        // Set before Start, which may answer at once, as the guest login does when the backend is
        // off.
        handler = callback;
        Start();
    }

    protected abstract void Start();

    protected void OnSuccessLogin(int code, string message)
    {
        // Code 201 gives RegisterUser; another success code, such as 200, gives LoginUser.
        var isNew = code == LoginManager.AccountCreated;
        LoginManager.status = isNew ? LoginManager.LoginStatus.RegisterUser : LoginManager.LoginStatus.LoginUser;
        handler?.Invoke(new Response(code, message));
    }

    protected virtual void OnFailLogin(int code, string message)
    {
        LoginManager.status = LoginManager.LoginStatus.FailLogin;
        handler?.Invoke(new Response(code, message));
    }

    protected void OnFailLogin(string message) => OnFailLogin((int)ResponseCode.FailLogin, message);
}
