namespace Halvrek.Game.UI.MissionEnd;

/// <summary>
/// Closes the room an optional piece of a card would take while it is hidden (the double-reward offer on a
/// failed level): the card loses <see cref="room"/> of its height, so no empty band sits above the buttons.
/// </summary>
public sealed class CardFold : Component
{
    public RectTransform card = null!;
    public SceneObject piece = null!;
    public float room;

    private float fullHeight = float.NaN;
    private bool? folded;

    // On showing too, so the card's first frame already has its final height.
    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (float.IsNaN(fullHeight)) fullHeight = card.sizeDelta.Y;
        var fold = !piece.activeSelf;
        if (fold == folded) return;
        folded = fold;
        card.sizeDelta = card.sizeDelta with { Y = fold ? fullHeight - room : fullHeight };
    }
}
