namespace Halvrek.Game.UI.MissionEnd;

/// <summary>
/// Fades <see cref="covered"/> out while this object is shown and back in when it goes: a notice laid over another
/// card hides that card rather than stacking on it, and the card's buttons cannot be reached behind it.
/// </summary>
public sealed class HidesWhileShown : Component
{
    public CanvasGroup? covered;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        if (covered == null) return;
        covered.alpha = shown ? 1f : 0f;
        covered.interactable = shown;
    }
}
