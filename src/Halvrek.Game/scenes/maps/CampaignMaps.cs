namespace Halvrek.Game.Scenes.Maps;

/// <summary>The campaign's maps by match scene: "Game1" is the harbour, "Game2" the desert compound, "Game3" the snowy village.</summary>
public static class CampaignMaps
{
    public const int Count = 3;

    /// <summary>Builds map <paramref name="n"/> (1 to <see cref="Count"/>) into the current scene; logs and builds nothing for any other number.</summary>
    public static MapLayout? ForScene(int n)
    {
        switch (n)
        {
            case 1: return HarbourMap.Build();
            case 2: return DesertCompoundMap.Build();
            case 3: return SnowyVillageMap.Build();
            default:
                Log.Error($"There is no map for match scene {n}; the maps are numbered 1 to {Count}.");
                return null;
        }
    }
}
