using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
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
    /// <summary>How much taller the card grows to give the note its line.</summary>
    public const float NoteHeight = 26f;

    public float showSeconds = 8f;
    public SceneObject? resumedNote;
    /// <summary>The card's rim, drawn for the card's size: it is drawn again when the card grows.</summary>
    public Image? rim;

    private float shownFor;

    protected override void OnStart()
    {
        var resumed = HalvrekController.Instance?.IsProgressSaved() == true;
        resumedNote?.SetActive(resumed);
        if (!resumed || GetComponent<RectTransform>() is not { } card) return;
        card.sizeDelta += new Vector2(0f, NoteHeight);
        rim?.sprite = HorrorPlate.Outline(card.sizeDelta, HorrorPlate.PanelRim, HorrorPlate.PanelCorner);
    }

    protected override void OnUpdate()
    {
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= showSeconds) Dismiss();
    }

    public void Dismiss() => sceneObject.SetActive(false);
}
