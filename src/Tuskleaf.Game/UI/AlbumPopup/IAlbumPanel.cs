namespace Tuskleaf.Game;

/// <summary>What stands behind one tab of the album screen.</summary>
public abstract class IAlbumPanel : Component
{
    public abstract void Open();

    public abstract void Close();

    public abstract void Init();
}
