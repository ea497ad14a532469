/*
 * Chains three requests, each started from the answer to the one before: authentication, the
 * exchange of the code for a token, and the federated login. A failure at any step ends the chain
 * through OnFailLogin.
 */
namespace Tuskleaf.Game;

/// <summary>A login through the games service: its code buys an access token, and the token opens the account.</summary>
public sealed class GamesServiceLoginManager : LoginAttempt
{
    protected override void Start() => GameServices.SignIn.Authenticate(ProcessAuthentication);

    private void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
            GameServices.SignIn.RequestServerAccess(forceRefresh: false, LoginWithBackend);
        else
            OnFailLogin(status.ToString());
    }

    private void LoginWithBackend(string code) => GameServices.Backend.ExchangeCode(code, reply =>
    {
        if (reply.Read(static document => document["access_token"].Text) is { } token)
            GameServices.Backend.LogInFederated(token, Federation.GamesService, note: "", OnFederationReply);
        else
            OnFailLogin("fail to get the access token");
    });

    private void OnFederationReply(BackendReply reply)
    {
        // The reply's own code is passed on because the base class tells a new account by it; a
        // failure reports the general FailLogin code instead.
        if (reply.Succeeded)
            OnSuccessLogin(reply.Code, reply.Message);
        else
            OnFailLogin("fail to authorizeFederation");
    }
}
