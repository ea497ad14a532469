using System.Security.Cryptography;
using System.Text;
using Tuskleaf.Game;

namespace AESENC;

/// <summary>The cipher of the save and the cloud backup. The 24-byte key makes it AES-192, whatever the names say.</summary>
public static class AES
{
    // A flipped bit garbles a whole block. Within a string that would still be good JSON, but it is hardly ever good UTF-8.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static byte[] Key => Encoding.UTF8.GetBytes(PlayerSettings.Current.SaveKey);

    private static byte[] Iv => Convert.FromHexString(PlayerSettings.Current.SaveIv);

    public static string AESEncrypt256(string input) => AESEncrypt256(Encoding.UTF8.GetBytes(input));

    public static string AESEncrypt256(byte[] xXml)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(xXml, Iv));
    }

    /// <summary>The plain text, or the empty text when the input is not something that this key encrypted.</summary>
    public static string AESDecrypt256(string? input)
    {
        using var cipher = CreateCipher();
        try
        {
            ArgumentNullException.ThrowIfNull(input);
            return StrictUtf8.GetString(cipher.DecryptCbc(Convert.FromBase64String(input), Iv));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
            Log.Warning($"AESDecrypt Err. {exception.Message}");
            return "";
        }
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Key;
        return cipher;
    }
}
