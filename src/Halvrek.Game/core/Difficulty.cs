using Halvrek.Engine.Storage;
using Halvrek.Game.Content;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Core;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The player's difficulty: a row of <see cref="DifficultyLevels"/> stored by its place under "difficulty"
/// (absent: the easiest, so a new profile starts there), and whether the choice has been made
/// ("difficultyOffered"), which the first match's question asks for once. A stored number outside the table is
/// logged once and read as the easiest. <see cref="Publish"/> hands the kit the current row; it runs at start and
/// after every change.
/// </summary>
public static class Difficulty
{
    public const string Key = "difficulty";
    public const string OfferedKey = "difficultyOffered";

    public static int Index
    {
        get
        {
            var stored = Store.GetInt(Key);
            if (stored >= 0 && stored < DifficultyLevels.All.Count) return stored;
            SaneStoredValues.ReportOnce(Store, Key,
                $"The stored difficulty {stored} is not one the game has; {DifficultyLevels.All[DifficultyLevels.Recruit].Name} is used.");
            return DifficultyLevels.Recruit;
        }
    }

    public static DifficultyLevel Current => DifficultyLevels.All[Index];

    /// <summary>The player has chosen a difficulty, in the first match's question or in the settings.</summary>
    public static bool Chosen => Store.GetInt(OfferedKey) != 0;

    /// <summary>Stores row <paramref name="index"/> as the player's choice and hands it to the kit; a number outside the table changes nothing.</summary>
    public static void Choose(int index)
    {
        if (index < 0 || index >= DifficultyLevels.All.Count)
        {
            Log.Error($"There is no difficulty {index}; the difficulty stays {Current.Name}.");
            return;
        }
        Store.SetInt(Key, index);
        Store.SetInt(OfferedKey, 1);
        Publish();
    }

    /// <summary>The kit's fight settings take the current row's values.</summary>
    public static void Publish() => Current.ApplyTo(FightSettings.Current);

    private static IPreferenceStore Store => Engine.Current.Preferences;
}
