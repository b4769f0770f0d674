using System.Collections;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>Starts its elements' slide-ins one after another, <see cref="timeOffset"/> seconds apart, from the first frame.</summary>
public sealed class UIAnimController : Component
{
    public float timeOffset;
    public List<UIElementAnimationController> uiAnimContainer = [];

    protected override void OnStart() => StartRoutine(EnableInTurn());

    private IEnumerator EnableInTurn()
    {
        yield return Wait.Seconds(timeOffset);
        foreach (var element in uiAnimContainer)
        {
            element.enabled = true;
            yield return Wait.Seconds(timeOffset);
        }
    }
}
