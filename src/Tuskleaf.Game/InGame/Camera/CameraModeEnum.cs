namespace Tuskleaf.Game;

/// <summary>What moves the land's camera.</summary>
public enum CameraModeEnum
{
    /// <summary>Its size changes only by force.</summary>
    MapView = 0,

    /// <summary>It stays where it is put.</summary>
    Fixing = 1,

    FollowUnit = 2,
}
