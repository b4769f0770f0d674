using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>The card that tells the player what the walk is about; it goes by itself after a while, or at once on Enter or its button.</summary>
public sealed class StartCard : Component
{
    public float showSeconds = 8f;

    private float shownFor;

    protected override void OnUpdate()
    {
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= showSeconds || Input.GetKeyDown(Key.Enter)) Dismiss();
    }

    public void Dismiss() => sceneObject.SetActive(false);
}
