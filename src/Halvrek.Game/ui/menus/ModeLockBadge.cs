namespace Halvrek.Game.UI.Menus;

/// <summary>
/// A padlock on a mode card, shown while fewer campaign levels are completed than unlock the mode; the card
/// under it is dimmed meanwhile, so a locked mode reads as locked before its chip is read.
/// </summary>
public sealed class ModeLockBadge : Component
{
    /// <summary>How much of the card's own look the dimming leaves.</summary>
    public const float LockedVeilAlpha = 0.55f;

    public int requiredLevels;

    protected override void OnStart()
    {
        var locked = CampaignProgress.CompletedCampaignLevels < requiredLevels;
        sceneObject.SetActive(locked);
        if (locked && transform.parent is { } card) Veil(card);
    }

    /// <summary>A dark cover over the card's face, below the chip.</summary>
    private void Veil(Transform card)
    {
        var veil = RectTransform.CreateObject("LockedVeil", card);
        veil.Fill();
        var image = veil.AddComponent<Image>();
        (image.sprite, image.color, image.raycastTarget) = (MenuLook.Card, MenuLook.Night.WithAlpha(LockedVeilAlpha), false);
        veil.transform.SetSiblingIndex(transform.GetSiblingIndex());
    }
}
