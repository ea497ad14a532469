/*
 * Covers the settings file that holds the key and IV of the save, and the cipher that uses them.
 * The settings are read when the cipher is first needed, so a test writes its file at the start of
 * a run, before any AES call. A key is made only when there is none and no save would be lost by
 * it.
 */
namespace Tuskleaf.Tests;

public class PlayerSettingsTests
{
    /// <summary>
    /// 32 hex digits give the 16 bytes of an AES block. It is a constant because attribute
    /// arguments below are built from it.
    /// </summary>
    private const string Iv = "000102030405060708090a0b0c0d0e0f";

    [Fact]
    public void The_first_start_makes_a_private_key_that_later_starts_read_the_save_with()
    {
        var cipherText = "";
        Play.Bare(
            player =>
            {
                File.WriteAllText(SettingsOf(player), """{ "supportEmail": "me@home.example", "mine": [1] }""");
                cipherText = AES.AESEncrypt256("판다");
                // Adding the key must keep entries that the game does not know.
                Assert.Contains("mine", File.ReadAllText(SettingsOf(player)));
                if (!OperatingSystem.IsWindows())
                    Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsOf(player)));
            },
            _ =>
            {
                Assert.Equal("판다", AES.AESDecrypt256(cipherText));
                Assert.Equal("me@home.example", PlayerSettings.Current.SupportEmail);
            });
        // A separate Play.Bare has a data folder of its own, so it makes another key, and the same
        // text encrypts differently.
        Play.Bare(_ => Assert.NotEqual(cipherText, AES.AESEncrypt256("판다")));
    }

    [Fact]
    public void The_cipher_is_AES_192_in_CBC_mode_and_rubbish_decrypts_to_nothing() => Play.Bare(static player =>
    {
        File.WriteAllText(SettingsOf(player), $$"""{ "saveKey": "abcdefghijklmnopqrstuvwx", "saveIv": "{{Iv}}" }""");
        // The 24 letters of the key make 192 bits. The text fills one block of 16 bytes, so
        // padding adds a second, and 32 bytes become 44 Base64 characters. A change to this result
        // would make existing saves unreadable.
        Assert.Equal("Yggfz2uUG2G1W9uhn8LczDVaVPPr3TV4Mu48WcQzLZk=", AES.AESEncrypt256("sixteen letters!"));
        Assert.All(["not Base64!", "AAAA", null], rubbish => Assert.Equal("", AES.AESDecrypt256(rubbish)));
        Assert.True(player.HasLogged("AESDecrypt Err. "));
    });

    /// <summary>
    /// The last two cases lack a key while a save exists. A new key could not read that save, so
    /// the start is refused; null stands for no settings file at all.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("[]", false)]
    [InlineData("""{ "saveKey": 5 }""", false)]
    [InlineData($$"""{ "saveKey": "short", "saveIv": "{{Iv}}" }""", false)]
    [InlineData($$"""{ "saveIv": "{{Iv}}" }""", true)]
    [InlineData(null, true)]
    public void Damage_or_a_lost_key_refuses_to_start_and_touches_nothing(string? settings, bool hasSave) => Play.Bare(player =>
    {
        if (settings is not null)
            File.WriteAllText(SettingsOf(player), settings);
        if (hasSave)
            SafeFile.Write(PlayerSettings.SavePath, "precious");

        Assert.Contains(SettingsOf(player), Assert.Throws<StartupException>(PlayerSettings.Load).Message);
        Assert.Throws<StartupException>(() => AES.AESDecrypt256("precious"));
        // The file must be left as it was, or still be absent, so that the player can repair it.
        Assert.Equal(settings, File.Exists(SettingsOf(player)) ? File.ReadAllText(SettingsOf(player)) : null);
    });

    private static string SettingsOf(Player player) => Path.Combine(player.Device.DataFolder, "settings.json");
}
