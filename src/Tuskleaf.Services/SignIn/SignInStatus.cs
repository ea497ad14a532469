namespace Tuskleaf.Services;

/// <summary>How an attempt to sign in ended.</summary>
public enum SignInStatus
{
    Success,
    Cancelled,
    Unavailable,
}
