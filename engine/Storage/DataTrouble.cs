namespace Reefrise.Engine;

/// <summary>What can go wrong in the data folder that the player should hear of.</summary>
public enum DataTrouble
{
    /// <summary>A damaged file was replaced by the copy of the last one that loaded well.</summary>
    Restored,

    /// <summary>A damaged file had no sound copy, and what could be read of it was loaded.</summary>
    PartlyLoaded,

    /// <summary>A damaged file had no sound copy, so what it held starts anew.</summary>
    Lost,

    /// <summary>A file could not be written and keeps its former content.</summary>
    WriteFailed,

    /// <summary>A file could not be written for want of room on the disk, and keeps its former content.</summary>
    DiskFull,
}
