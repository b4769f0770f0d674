using System.Collections;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>Activates <see cref="obj"/> <see cref="waitTime"/> seconds after each time it is enabled.</summary>
public sealed class ObjectEnabler : Component
{
    public SceneObject obj = null!;
    public float waitTime;

    protected override void OnEnable() => StartRoutine(EnableLater());

    private IEnumerator EnableLater()
    {
        yield return Wait.Seconds(waitTime);
        obj.SetActive(true);
    }
}
