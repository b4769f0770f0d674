using Halvrek.Engine;
using Halvrek.Kit;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror mode's monster template: the kit's monster character (its agent, damage and melee attack,
/// waiting for the monster set-up) in a body of its own. Most copies are gaunt ghouls that lurch fast; one in
/// <see cref="BruteOdds"/> is a bigger, slower brute. Both snarl when hit and when they die.
/// </summary>
public static class MonsterPrefabs
{
    public const int BruteOdds = 4;

    private static readonly KitSounds Voice = new(null, null, null, HorrorSounds.Shared.Snarl, null);
    private static readonly CharacterLook GhoulLook = CharacterLook.Monster with { name = "Ghoul", scale = 1.1f, runSpeed = 3.9f };
    private static readonly CharacterLook BruteLook = CharacterLook.Monster with { name = "Brute", scale = 1.3f, runSpeed = 3.2f };

    public static readonly Prefab Monster = new("Monster", root =>
    {
        var brute = GameRandom.Range(0, BruteOdds) == 0;
        CharacterPrefabs.Build(root, brute ? BruteLook : GhoulLook, Voice, model =>
        {
            var gait = model.sceneObject.AddComponent<MonsterGait>();
            gait.phaseOffset = GameRandom.Range(0f, 6.28f);
            MonsterBody.Build(model, brute ? MonsterBody.Brute : MonsterBody.Ghoul, gait);
        });
    });
}
