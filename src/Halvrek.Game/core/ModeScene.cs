namespace Halvrek.Game.Core;

/// <summary>A scene a mode builds: its name and its builder, as the scene catalogue holds them.</summary>
public sealed record ModeScene(string Name, Action Build);
