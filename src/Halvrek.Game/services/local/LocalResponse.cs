namespace Halvrek.Game.Services.Local;

/// <summary>The response description local ads give the logs.</summary>
internal static class LocalResponse
{
    public static string For(string adUnitId) => $"local house ad for unit {adUnitId}";
}
