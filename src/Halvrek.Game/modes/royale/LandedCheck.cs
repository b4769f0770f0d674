using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Modes.Royale;

using Engine = Halvrek.Engine.Engine;

// The checker at a falling character's feet: the opening altitude opens its canopy, the ground ends its fall
// (the player hands over to the fight, a bot simply vanishes).
public sealed class LandedCheck : Component
{
    public SceneObject? character;
    public bool isPlayer;
    public bool isBot;

    private OrbitCamera? rig;
    private EnemyBotController? bot;

    protected override void OnCreate()
    {
        rig = isPlayer ? Engine.Current.FindComponent<OrbitCamera>() : null;
        bot = isBot ? character?.GetComponent<EnemyBotController>() : null;
        if (isPlayer && rig == null) Log.Error($"{this}: the player's landing checker found no camera rig; the canopy and the landing go unhandled.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag == DropTags.LandedZone) Landed();
        else if (other.sceneObject.tag == DropTags.OpenParachute)
        {
            if (isPlayer) rig?.OpenParachute();
            if (isBot) bot?.OpenParachute();
        }
    }

    private void Landed()
    {
        if (isPlayer)
        {
            character?.SetActive(false);
            rig?.sceneObject.SetActive(false);
            HalvrekController.Instance?.PlayerLanded(transform.position);
        }
        if (isBot) character?.SetActive(false);
    }
}
