using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Tests.Modes.Campaign;
using Halvrek.Game.Tests.Modes.Horror;
using Halvrek.Game.Tests.Modes.Royale;
using Halvrek.Game.Tests.Modes.Team;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Access;

/// <summary>
/// Every text the HUD shows in play stands on a plate that keeps it readable whatever the scene behind is: the
/// text against its plate, laid over any grey from black to white, keeps a contrast of at least 4.5 to 1.
/// </summary>
public sealed class HudPlateTests
{
    private const double LeastContrast = 4.5;

    [Theory]
    [InlineData("campaign")]
    [InlineData("team")]
    [InlineData("horror")]
    [InlineData("royale")]
    public void Every_hud_text_in_play_stands_on_a_plate_it_contrasts_with_over_any_scene(string mode)
    {
        var (run, host) = Start(mode);
        using (run)
        {
            AccessSettings.SoundCaptions = true;
            var source = new SceneObject("Heard").AddComponent<AudioSource>();
            source.transform.position = Camera.main!.transform.position;
            source.PlayOneShot(SoundBank.Shared.Reload);
            host.RunFrames(2);

            var texts = host.Engine.FindComponents<Text>().Where(Shown).ToList();
            Assert.Contains(texts, t => t.text == "[reload]");
            var failures = texts.Select(t => (Text: t, Contrast: WorstContrast(t))).Where(c => c.Contrast < LeastContrast)
                .Select(c => $"'{c.Text.text}' ({Path(c.Text.transform)}): {(c.Contrast == 0 ? "no plate" : $"{c.Contrast:F2}:1")}");
            Assert.Empty(failures);
        }
    }

    [Fact]
    public void A_pale_text_on_a_see_through_plate_fails_and_on_a_dark_plate_passes()
    {
        var text = new Color(1f, 1f, 1f);
        Assert.True(WorstContrast(text, [new Color(0f, 0f, 0f, 0.2f)]) < LeastContrast);
        Assert.True(WorstContrast(text, [new Color(0.05f, 0.07f, 0.1f, 0.85f)]) >= LeastContrast);
        Assert.Equal(0d, WorstContrast(text, []));
    }

    private static (IDisposable Run, HeadlessHost Host) Start(string mode)
    {
        switch (mode)
        {
            case "campaign":
                var campaign = CampaignRun.Start(level: 8);
                campaign.PastIntro();
                return (campaign, campaign.Host);
            case "team":
                var team = TeamRun.Start();
                team.Spawned();
                // A kill, so the feed has a line.
                team.KillOpponent(0);
                return (team, team.Host);
            case "horror":
                var horror = HorrorRun.Start();
                horror.Host.RunSeconds(2f);
                return (horror, horror.Host);
            default:
                var royale = RoyaleRun.Start();
                royale.UntilLanded();
                royale.RunSeconds(1f);
                return (royale, royale.Host);
        }
    }

    private static bool Shown(Text text) =>
        text.isActiveAndEnabled && text.text.Length > 0 && text.color.a > 0.01f &&
        text.sceneObject.GetComponentInParent<CanvasGroup>() is not { alpha: <= 0.01f };

    /// <summary>The text's contrast with what it stands on, at the worst grey behind the HUD; 0 when nothing stands under it.</summary>
    private static double WorstContrast(Text text) => WorstContrast(text.color, PlatesUnder(text));

    private static double WorstContrast(Color text, IReadOnlyList<Color> plates)
    {
        if (!plates.Any(p => p.a > 0.5f)) return 0d;
        var worst = double.MaxValue;
        for (var grey = 0f; grey <= 1.001f; grey += 0.05f)
        {
            // The scene's grey, then each plate from the lowest up, then the text itself.
            var behind = new Color(grey, grey, grey);
            for (var i = plates.Count - 1; i >= 0; i--) behind = Over(plates[i], behind);
            worst = Math.Min(worst, Ratio(Over(text, behind), behind));
        }
        return worst;
    }

    /// <summary>The shown pictures under the text that cover its middle, nearest first, in the colour they paint.</summary>
    private static List<Color> PlatesUnder(Text text)
    {
        var middle = text.rectTransform.pixelRect.center;
        var plates = new List<Color>();
        for (var at = text.transform.parent; at != null; at = at.parent)
        {
            if (at.sceneObject.GetComponent<Image>() is not { isActiveAndEnabled: true } image || !image.rectTransform.ContainsPixel(middle)) continue;
            var painted = image.sprite is { shapes.Count: > 0 } sprite ? sprite.shapes[0].color : Color.White;
            plates.Add(new Color(painted.r * image.color.r, painted.g * image.color.g, painted.b * image.color.b, painted.a * image.color.a));
        }
        return plates;
    }

    private static Color Over(Color top, Color below) =>
        new(top.r * top.a + below.r * (1f - top.a), top.g * top.a + below.g * (1f - top.a), top.b * top.a + below.b * (1f - top.a));

    private static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);

    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private static string Path(Transform at) => at.parent == null ? at.sceneObject.name : Path(at.parent) + "/" + at.sceneObject.name;
}
