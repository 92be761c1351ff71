namespace TwoTurns.Engine;

/// <summary>Why a file could not be written, in the kinds that a player can tell apart and do something about.</summary>
public enum WriteCause { Other, NoRoom, NotAllowed, ReadOnlyDisk, TooLarge }

/// <summary>A write that failed: its cause, and the system's own words for it, which are for the log and standard error.</summary>
public sealed record WriteFailure(WriteCause Cause, string Words);
