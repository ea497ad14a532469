namespace Tuskleaf.Dev;

/// <summary>A sign-in that can be cancelled, fall silent or hand out a forged code.</summary>
public sealed class FaultySignIn(ISignIn real) : FaultyService, ISignIn
{
    public void Authenticate(Action<SignInStatus> done) => Relay(
        () => real.Authenticate(done),
        fault => done(fault == Fault.Failure ? SignInStatus.Cancelled : SignInStatus.Success));

    public void RequestServerAccess(bool forceRefresh, Action<string> done) => Relay(
        () => real.RequestServerAccess(forceRefresh, done),
        fault => done(fault == Fault.Failure ? "" : "forged"));
}
