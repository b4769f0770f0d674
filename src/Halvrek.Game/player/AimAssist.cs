namespace Halvrek.Game.Player;

/// <summary>
/// Turns its object to face <see cref="target"/> after every frame's updates while the stored aim-assist setting
/// is on; starting a scene that holds one switches that setting on.
/// </summary>
public sealed class AimAssist : Component
{
    public Transform? target;
    public bool isAimAssist;

    public void SetTarget(Transform tar)
    {
        target = tar;
        isAimAssist = true;
    }

    protected override void OnStart() => GameConfiguration.SetintegerGameValue(GameConfiguration.gameAimAsistKey, 1);

    protected override void OnLateUpdate()
    {
        if (target is not { sceneObject.IsAlive: true } || !isAimAssist) return;
        if (GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameAimAsistKey) != 1) return;
        transform.LookAt(target.position, Axes.Up);
    }
}
