using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's one colour table: every squad colour of the roster, HUD, feed, result table and the
// characters' markings comes from here; the two squad colours themselves come from the player's colour palette.

/// <summary>
/// The palette's squad pair (blue for the player's squad, orange for the opponents in the normal palette): each
/// palette keeps it apart for its kind of colour vision, and in brightness as well as hue. Shapes carry the
/// difference too (a crest and armbands against a cap and a cross), see <see cref="SquadLooks"/>.
/// </summary>
public static class SquadColours
{
    /// <summary>How much darker the trousers and cap peak are than the squad colour.</summary>
    private const float Shade = 0.6f;

    public static Color Companion => Palettes.Of(Meaning.SquadA);
    public static Color CompanionDark => Companion * Shade;
    public static Color Opponent => Palettes.Of(Meaning.SquadB);
    public static Color OpponentDark => Opponent * Shade;
    /// <summary>The markings on the characters: light on the companions, near black on the opponents.</summary>
    public static readonly Color CompanionMarking = Color.FromHex("#F4F6F8");
    public static readonly Color OpponentMarking = Color.FromHex("#1A1A1A");

    public static Color Of(Squad squad) => Palettes.Of(MeaningOf(squad));

    public static Meaning MeaningOf(Squad squad) => squad == Squad.Player ? Meaning.SquadA : Meaning.SquadB;
}

/// <summary>The two sides of a team match.</summary>
public enum Squad { Player, Opponents }
