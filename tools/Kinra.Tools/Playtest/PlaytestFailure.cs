namespace Kinra.Tools.Playtest;

/// <summary>A step of a playtest did not hold.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
