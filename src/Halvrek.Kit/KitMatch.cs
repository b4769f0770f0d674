namespace Halvrek.Kit;

using Engine = Halvrek.Engine.Engine;

/// <summary>Finds the scene's match and crosshair; components call these once, at creation.</summary>
public static class KitMatch
{
    public static IShooterMatch? Find() => Engine.Current.FindComponent<IShooterMatch>();

    public static ICrosshair? FindCrosshair() => Engine.Current.FindComponent<ICrosshair>();
}
