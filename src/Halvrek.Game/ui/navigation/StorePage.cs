namespace Halvrek.Game.UI.Navigation;

/// <summary>The app store's details page of this game, opened by the rating and more-games links.</summary>
public static class StorePage
{
    public const string DetailsAddress = "https://store.halvrek.example/apps/details";

    /// <summary>The details page with the game's own identifier as the query key <c>id</c>.</summary>
    public static string DetailsUrl => DetailsAddress + "?id=" + Uri.EscapeDataString(Application.identifier);
}
