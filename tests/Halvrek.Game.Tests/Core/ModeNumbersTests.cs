using Halvrek.Game.Core;

namespace Halvrek.Game.Tests.Core;

public class ModeNumbersTests
{
    /// <summary>The numbers are stored data: a saved "gameMode" must start the same mode after any change of code.</summary>
    [Theory]
    [InlineData(1, GameModes.Assault)]
    [InlineData(2, GameModes.TDM)]
    [InlineData(6, GameModes.Horror)]
    [InlineData(7, GameModes.BattleRoyale)]
    [InlineData(0, GameModes.none)]
    [InlineData(5, GameModes.none)]
    [InlineData(8, GameModes.none)]
    public void A_stored_mode_number_names_its_mode(int stored, GameModes mode) => Assert.Equal(mode, ModeNumbers.ModeOf(stored));
}
