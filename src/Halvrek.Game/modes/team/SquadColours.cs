using Halvrek.Engine;

namespace Halvrek.Game.Modes.Team;

// The team room's one colour table: every squad colour of the roster, HUD, feed, result table and the
// characters' markings comes from here, so a palette for colour-blind players can replace it in one place.

/// <summary>
/// Blue for the player's squad, orange for the opponents: the pair stays apart for the common kinds of colour
/// blindness, and the blue is much darker than the orange, so the two differ in brightness as well as hue.
/// Shapes carry the difference too (a crest and armbands against a cap and a cross), see <see cref="SquadLooks"/>.
/// </summary>
public static class SquadColours
{
    public static readonly Color Companion = Color.FromHex("#2F6FD6");
    public static readonly Color CompanionDark = Color.FromHex("#1C3F7A");
    public static readonly Color Opponent = Color.FromHex("#F08A1C");
    public static readonly Color OpponentDark = Color.FromHex("#8A4A0E");
    /// <summary>The markings on the characters: light on the companions, near black on the opponents.</summary>
    public static readonly Color CompanionMarking = Color.FromHex("#F4F6F8");
    public static readonly Color OpponentMarking = Color.FromHex("#1A1A1A");

    public static Color Of(Squad squad) => squad == Squad.Player ? Companion : Opponent;
}

/// <summary>The two sides of a team match.</summary>
public enum Squad { Player, Opponents }
