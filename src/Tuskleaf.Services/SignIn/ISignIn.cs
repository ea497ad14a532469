namespace Tuskleaf.Services;

/// <summary>The games service that knows who is playing. It answers once, on the main thread, in a later frame.</summary>
public interface ISignIn
{
    void Authenticate(Action<SignInStatus> done);

    /// <summary>Answers a code by which the backend can learn who has signed in; it is empty when nobody has.</summary>
    void RequestServerAccess(bool forceRefresh, Action<string> done);
}
