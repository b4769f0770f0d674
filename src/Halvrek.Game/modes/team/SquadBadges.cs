using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Modes.Team;

// The team room's squad badges, drawn where a roster row would show a country flag: a shield with a chevron for the
// player's squad, a diamond with a cross for the opponents, so the shape tells the sides apart as well as the colour.

public static class SquadBadges
{
    // One pair of badges per palette, drawn the first time that palette asks for them.
    private static readonly Dictionary<(ColourVision, Squad), Sprite> Drawn = [];

    public static Sprite Player => Of(Squad.Player);
    public static Sprite Opponents => Of(Squad.Opponents);

    public static Sprite Of(Squad squad)
    {
        var key = (AccessSettings.Vision, squad);
        if (!Drawn.TryGetValue(key, out var badge)) Drawn[key] = badge = squad == Squad.Player ? Shield() : Diamond();
        return badge;
    }

    private static Sprite Shield() => Sprite.FromShapes("SquadBadgePlayer",
    [
        SpriteShape.RoundedRect(new Vector2(0.14f, 0.08f), new Vector2(0.86f, 0.62f), 0.12f, SquadColours.Companion),
        SpriteShape.Triangle(new Vector2(0.14f, 0.6f), new Vector2(0.86f, 0.6f), new Vector2(0.5f, 0.94f), SquadColours.Companion),
        SpriteShape.Line(new Vector2(0.3f, 0.58f), new Vector2(0.5f, 0.36f), 0.09f, SquadColours.CompanionMarking),
        SpriteShape.Line(new Vector2(0.5f, 0.36f), new Vector2(0.7f, 0.58f), 0.09f, SquadColours.CompanionMarking),
    ]);

    private static Sprite Diamond() => Sprite.FromShapes("SquadBadgeOpponents",
    [
        SpriteShape.Triangle(new Vector2(0.5f, 0.04f), new Vector2(0.96f, 0.5f), new Vector2(0.04f, 0.5f), SquadColours.Opponent),
        SpriteShape.Triangle(new Vector2(0.04f, 0.5f), new Vector2(0.96f, 0.5f), new Vector2(0.5f, 0.96f), SquadColours.Opponent),
        SpriteShape.Line(new Vector2(0.34f, 0.34f), new Vector2(0.66f, 0.66f), 0.09f, SquadColours.OpponentMarking),
        SpriteShape.Line(new Vector2(0.66f, 0.34f), new Vector2(0.34f, 0.66f), 0.09f, SquadColours.OpponentMarking),
    ]);
}
