using Halvrek.Game.Services;

namespace Halvrek.Game.Match;

/// <summary>How the match reaches the integration component: only when one is live, never creating one.</summary>
internal static class Integration
{
    /// <summary>The information line written when a match step finds no integration component.</summary>
    public const string MissingLine = "Integration Manager instance is not present in scene.";

    public static IntegrationManager? Live => IntegrationManager.HasInstance ? IntegrationManager.Instance : null;
}
