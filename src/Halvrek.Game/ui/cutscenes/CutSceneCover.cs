
namespace Halvrek.Game.UI.CutScenes;

/// <summary>Hides <see cref="covered"/> (the HUD) while its cut scene is shown and brings it back when the cut scene goes.</summary>
public sealed class CutSceneCover : Component
{
    public SceneObject[] covered = [];

    protected override void OnEnable()
    {
        foreach (var obj in covered) obj.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var obj in covered) obj.SetActive(true);
    }
}
