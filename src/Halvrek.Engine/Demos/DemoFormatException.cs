namespace Halvrek.Engine.Demos;

/// <summary>A demo file that cannot be played: truncated, damaged, too large or from a newer version. The message is the one line to show.</summary>
public sealed class DemoFormatException(string message) : Exception(message);
