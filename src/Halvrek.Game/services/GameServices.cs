namespace Halvrek.Game.Services;

/// <summary>
/// The services the host hands the game before the first scene loads: the desktop program the local ones
/// with its data directory, tests scripted ones. Without any, ads, consent and analytics stay off.
/// </summary>
public static class GameServices
{
    /// <summary>The services integration components created from now on use.</summary>
    public static ServiceSet? Current { get; private set; }

    public static void Use(ServiceSet services) => Current = services;

    /// <summary>Forgets the services; components created afterwards run without them.</summary>
    public static void Clear() => Current = null;
}
