using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Core;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Horror;

/// <summary>A save point on the horror route: walking in opens the save panel; one used in the saved game is gone from the start.</summary>
public sealed class SavePointHandler : Component
{
    private const string PlayerTag = "Player";

    /// <summary>Unique per save point: the saved game marks it used under this key.</summary>
    public string saveKey = "";

    protected override void OnCreate()
    {
        if (saveKey.Length == 0) Log.Error($"{this} has no save key; a save here cannot remember it was used.");
        else if (GameConfiguration.GetGameIntegerGameValue(saveKey) == 1) sceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag == PlayerTag) HalvrekController.Instance?.InitSavePoint(this);
    }
}
