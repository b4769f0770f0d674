using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Menus;

/// <summary>What the game's ui-map says now: the scene, the screen waiting for an answer, the cursor and the widgets.</summary>
internal sealed record UiState(string Scene, string Waiting, string Cursor, IReadOnlyDictionary<string, Box> Widgets)
{
    public static readonly UiState Unknown = new("", "", "", new Dictionary<string, Box>());

    /// <summary>Play is on: a match scene holds the cursor and no screen waits for an answer.</summary>
    public bool InPlay => Scene is not ("" or "Boot" or "Menu") && Cursor == "captured" && Waiting == "-";

    public bool IsAd => Waiting == "Full-screen ad";

    public bool Has(string widget) => Widgets.ContainsKey(widget);

    public override string ToString() =>
        $"scene '{Scene}', waiting '{Waiting}', cursor '{Cursor}', widgets [{string.Join(", ", Widgets.Keys.Order())}]";
}
