namespace Halvrek.Game.UI.MissionEnd;

/// <summary>Marks a result or gift card: while it shows, <see cref="veil"/> keeps the play HUD and the gun in hand away.</summary>
public sealed class HidesPlayHud : Component
{
    public PlayHudVeil? veil;

    protected override void OnEnable() => veil?.Cover();

    protected override void OnDisable() => veil?.Uncover();
}
