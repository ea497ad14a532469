using System.Security.Cryptography;

namespace Tuskleaf.Services;

/// <summary>Unguessable texts that each stand for a player, once. They live in memory only.</summary>
internal sealed class Vouchers
{
    private readonly Dictionary<string, string> subjects = [];

    public static string RandomText() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public string Issue(string subject)
    {
        var voucher = RandomText();
        subjects[voucher] = subject;
        return voucher;
    }

    public string? Redeem(string voucher) => subjects.Remove(voucher, out var subject) ? subject : null;
}
