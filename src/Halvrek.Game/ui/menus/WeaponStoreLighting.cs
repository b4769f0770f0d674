namespace Halvrek.Game.UI.Menus;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The showroom's own sky while it is shown: the sun and ambient lights outside it are switched off, and switched
/// back on when it goes. The showroom rides on the circling menu camera, so under the outpost's sun its gun and
/// stand would be lit differently at every moment the store is opened; its own lights turn with the camera.
/// </summary>
public sealed class WeaponStoreLighting : Component
{
    private readonly List<Light> switchedOff = [];

    protected override void OnEnable()
    {
        foreach (var light in Engine.Current.FindComponents<Light>())
            if (light.type != LightType.Point && light.isActiveAndEnabled && !light.transform.IsChildOf(transform))
            {
                light.enabled = false;
                switchedOff.Add(light);
            }
    }

    protected override void OnDisable()
    {
        foreach (var light in switchedOff)
            if (light.IsAlive) light.enabled = true;
        switchedOff.Clear();
    }
}
