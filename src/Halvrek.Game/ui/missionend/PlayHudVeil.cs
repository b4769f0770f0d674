using Halvrek.Kit.Player;

namespace Halvrek.Game.UI.MissionEnd;

/// <summary>
/// Takes the play HUD and the gun in hand away while a result or gift card is up, and gives back exactly what it
/// took when the last card goes. The play HUD is every piece directly under <see cref="roots"/> that is not a
/// canvas of its own (the cards' overlays are), so the cards stay while the plates, counts and buttons go.
/// </summary>
public sealed class PlayHudVeil : Component
{
    public List<Transform> roots = [];
    public FPSPlayer? player;

    private readonly List<SceneObject> hiddenPieces = [];
    private readonly List<MeshRenderer> hiddenGuns = [];
    private int cards;

    /// <summary>A card came up; the first one hides the HUD.</summary>
    public void Cover()
    {
        if (cards++ > 0) return;
        foreach (var root in roots)
            foreach (var piece in root.Children)
                if (piece.sceneObject.activeSelf && piece.sceneObject.GetComponent<Canvas>() == null) hiddenPieces.Add(piece.sceneObject);
        if (player != null)
            foreach (var gun in player.weapons.weaponOrder)
                hiddenGuns.AddRange(gun.sceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(part => part.enabled));
        foreach (var piece in hiddenPieces) piece.SetActive(false);
        foreach (var part in hiddenGuns) part.enabled = false;
    }

    /// <summary>A card went; the last one brings back what the first hid.</summary>
    public void Uncover()
    {
        if (cards == 0 || --cards > 0) return;
        foreach (var piece in hiddenPieces.Where(piece => piece.IsAlive)) piece.SetActive(true);
        foreach (var part in hiddenGuns.Where(part => part.sceneObject.IsAlive)) part.enabled = true;
        hiddenPieces.Clear();
        hiddenGuns.Clear();
    }
}
