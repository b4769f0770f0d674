namespace Halvrek.Engine.Storage;

/// <summary>A file the game would read or replace is a device, a pipe or a socket, or a link to one: it is left alone.</summary>
public sealed class NotARegularFileException(string message) : IOException(message);
