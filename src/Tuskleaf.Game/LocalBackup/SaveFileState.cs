namespace Tuskleaf.Game;

/// <summary>What became of the save file that the run found.</summary>
public enum SaveFileState
{
    /// <summary>It loaded, or there was none.</summary>
    Sound,

    /// <summary>It could not be loaded, and is kept under a dated name.</summary>
    SetAside,

    /// <summary>It could be neither loaded nor moved, so nothing is saved in this run.</summary>
    Blocked,
}
