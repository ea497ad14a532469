namespace Tuskleaf.Game;

/// <summary>Plays the sounds of a furniture's clips, but only while the close-up is on the panda that plays there.</summary>
public sealed class FurnitureSound(int furnitureId) : Component
{
    public void PlaySound(string key)
    {
        if (furnitureId == GameManager.GetCamFocusInfo().furnitureId)
            SoundManager.Instance.PlaySFX(key);
    }
}
