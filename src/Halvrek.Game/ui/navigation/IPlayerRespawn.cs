namespace Halvrek.Game.UI.Navigation;

/// <summary>What the gameplay scene's overlay asks of the match when a fade-out ends: bring the player back.</summary>
public interface IPlayerRespawn
{
    void ReSpawnPlayer();
}
