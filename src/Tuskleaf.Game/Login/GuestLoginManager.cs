/*
 * Logs in as a guest if the backend is on, with one second try after an Unauthorized reply.
 */
using System.Net;

namespace Tuskleaf.Game;

/// <summary>A login to an account that belongs to this device alone.</summary>
public sealed class GuestLoginManager : LoginAttempt
{
    protected override void Start()
    {
        if (BackendManager.Instance.IsBackendOn)
            TryBackendLogin(allowRetry: true);
        else
            OnFailLogin("backend is off");
    }

    protected override void OnFailLogin(int code, string message)
    {
        Log.Info($"fail login with code {code}. {message}");
        // The short overload ends up here too, so "backend is off" is also logged. The base call
        // sets the status and answers the caller.
        base.OnFailLogin(code, message);
    }

    private void TryBackendLogin(bool allowRetry) => GameServices.Backend.LogInAsGuest(note: "", reply =>
    {
        if (reply.Succeeded)
        {
            OnSuccessLogin(reply.Code, "success");
        }
        else if (allowRetry && reply.Code == (int)HttpStatusCode.Unauthorized)
        {
            // The stored guest was refused, so it is dropped first; a second refusal counts as a
            // failure.
            GameServices.Backend.ForgetGuest();
            TryBackendLogin(allowRetry: false);
        }
        else
        {
            OnFailLogin(reply.Code, reply.Message);
        }
    });
}
