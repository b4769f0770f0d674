using Halvrek.Engine;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The card that tells the player what the walk is about, with a note when it goes on from a save; it goes
/// by itself after a while, or at once on its button. It waits like every other screen that asks something
/// (its <see cref="Halvrek.Engine.UI.ModalScreen"/>): the cursor is free for the click, and Enter or the pad's
/// A press the button.
/// </summary>
public sealed class StartCard : Component
{
    public float showSeconds = 8f;
    public SceneObject? resumedNote;

    private float shownFor;

    protected override void OnStart() => resumedNote?.SetActive(HalvrekController.Instance?.IsProgressSaved() == true);

    protected override void OnUpdate()
    {
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= showSeconds) Dismiss();
    }

    public void Dismiss() => sceneObject.SetActive(false);
}
