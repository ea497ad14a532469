namespace Tuskleaf.Game;

/// <summary>A post that waits in the player's box.</summary>
public sealed class MailItem
{
    /// <summary>The backend's id of the post.</summary>
    public string inDate = "";

    /// <summary>A text key or plain words: localise it either way, since an unknown key shows itself.</summary>
    public string title = "";

    public string content = "";

    /// <summary>By the device's clock.</summary>
    public DateTime expirationDate;

    public List<Asset> rewards { get; set; } = [];

    public void SetReward(List<Asset> assets) => rewards = assets;
}
