using System.Globalization;
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Templates;

namespace Halvrek.Game.Modes.Team;

// The team room's line on the shared victory banner: the final points of both squads under their badges, in the
// place of the campaign's stars, which rate a mission and mean nothing after a match.

public sealed class BannerScore : Component
{
    /// <summary>Big numbers on the banner's dark band: a touch lighter than the squad colours.</summary>
    private static readonly TeamHud.ScoreLook Look = new(new Vector2(84f, 56f), 44f, 46f, 0.2f);

    public Text squadA = null!;
    public Text squadB = null!;

    /// <summary>Adds the score line to <paramref name="banner"/> and hides its stars.</summary>
    public static BannerScore AddTo(Transform banner)
    {
        banner.Find("Stars")?.sceneObject.SetActive(false);
        var strip = RectTransform.CreateObject("Score", banner);
        strip.Place(TopCentre, new Vector2(0f, 18f), new Vector2(210f, 60f));
        var score = strip.AddComponent<BannerScore>();
        score.squadA = TeamHud.Score(strip.transform, Squad.Player, 0f, Look);
        score.squadB = TeamHud.Score(strip.transform, Squad.Opponents, 0f, Look);
        Widgets.Label(strip.transform, "Dash", "–", Look.font, TextAnchor.MiddleCenter, MenuLook.Ink).rectTransform
            .Place(Centre, Vector2.Zero, new Vector2(60f, Look.side.Y));
        return score;
    }

    /// <summary>The match's final points, squad A's first.</summary>
    public void Show(int a, int b)
    {
        squadA.text = a.ToString(CultureInfo.InvariantCulture);
        squadB.text = b.ToString(CultureInfo.InvariantCulture);
    }
}
