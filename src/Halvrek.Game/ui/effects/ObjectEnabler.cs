using System.Collections;
using Halvrek.Engine;

namespace Halvrek.Game.UI;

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
