using Halvrek.Engine.Demos;
using Halvrek.Game.Match;
using Halvrek.Kit;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Demos;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The digest a demo keeps every second: the player (place, view, health), every other body (place, health, alive),
/// the score (the match's kill count and the stored kill and head-shot totals) and the scene (name, game time, time
/// scale).
/// </summary>
public sealed class MatchStateHash : IStateHasher
{
    private static readonly string[] Names = ["the player", "the other characters", "the score", "the scene"];

    public string PartName(int part) => Names[part];

    public StateHash Hash(Engine engine)
    {
        var (player, characters, score, scene) = (new HashMixer(), new HashMixer(), new HashMixer(), new HashMixer());
        var bodies = 0;
        var components = engine.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.sceneObject.IsAlive || !component.sceneObject.activeInHierarchy) continue;
            switch (component)
            {
                case FPSPlayer fps:
                    player.Add(fps.transform.position);
                    player.Add(fps.transform.rotation);
                    player.Add(fps.hitPoints);
                    player.Add(fps.isDead);
                    break;
                case CharacterDamage body:
                    characters.Add(body.transform.position);
                    characters.Add(body.hitPoints);
                    characters.Add(body.isDead);
                    bodies++;
                    break;
                case HalvrekController controller:
                    score.Add(controller.totalEnemiesKilledCount);
                    break;
            }
        }
        characters.Add(bodies);
        score.Add(engine.Preferences.GetInt(KitKeys.TotalKills));
        score.Add(engine.Preferences.GetInt(KitKeys.HeadShots));
        scene.Add(engine.ActiveScene.name);
        scene.Add((float)engine.Clock.Time);
        scene.Add(engine.Clock.TimeScale);
        return new StateHash(player.Value, characters.Value, score.Value, scene.Value);
    }
}
