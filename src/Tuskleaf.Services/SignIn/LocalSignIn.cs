namespace Tuskleaf.Services;

/// <summary>Signs in whoever owns the folder, under an identity that is made on the first start.</summary>
public sealed class LocalSignIn(string folder) : ISignIn
{
    private readonly string path = Path.Combine(folder, "identity.txt");
    private readonly Vouchers codes = new();
    private string? identity;

    public void Authenticate(Action<SignInStatus> done) => Stage.Post(() =>
    {
        identity ??= ReadOrMakeIdentity();
        done(identity is null ? SignInStatus.Unavailable : SignInStatus.Success);
    });

    // Every code is a fresh one, so a forced refresh changes nothing.
    public void RequestServerAccess(bool forceRefresh, Action<string> done) =>
        Stage.Post(() => done(identity is null ? "" : codes.Issue(identity)));

    internal string? Redeem(string code) => codes.Redeem(code);

    private string? ReadOrMakeIdentity()
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
                return known;

            var made = Vouchers.RandomText();
            SafeFile.Write(path, made, ownerOnly: true);
            return made;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"The player's identity is out of reach: {exception.Message}");
            return null;
        }
    }
}
