using Halvrek.Game.Scenes.Maps;
using Halvrek.Game.UI.CutScenes;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// The campaign's cut scenes over a map: four intro fly-overs along the map's intro camera path (forward, back,
/// high and low), each with a title card, and a victory scene circling the player. Build them before the player,
/// so their cameras come first and take the view while shown.
/// </summary>
internal static class CutScenes
{
    public const float IntroSeconds = 4.5f;
    public const float VictorySeconds = 4f;

    /// <summary>How an intro flies the map's path: which way, and how far above or beside it.</summary>
    private readonly record struct Shot(string Name, bool Reversed, Vector3 Offset);

    private static readonly Shot[] Intros =
    [
        new("Intro Sweep", false, Vector3.Zero),
        new("Intro Return", true, new Vector3(0f, 3f, 0f)),
        new("Intro High", false, new Vector3(0f, 10f, 0f)),
        new("Intro Low", true, new Vector3(4f, -4f, 4f)),
    ];

    /// <summary>The intros, then the victory scene.</summary>
    public static CutSceneAttribute[] Build(MapLayout layout)
    {
        var scenes = new List<CutSceneAttribute>();
        foreach (var shot in Intros)
        {
            var root = Root(shot.Name, layout);
            var flight = root.transform.GetChild(0).sceneObject.AddComponent<CutSceneFlight>();
            var path = shot.Reversed ? layout.IntroCameraPath.Reverse().ToArray() : layout.IntroCameraPath.ToArray();
            flight.points = [.. path.Select(p => Lift(p.position + shot.Offset))];
            flight.rotations = [.. path.Select(p => p.rotation)];
            flight.duration = IntroSeconds;
            scenes.Add(Finish(root, IntroSeconds));
        }
        var victory = Root("Victory Scene", layout, isVictory: true);
        victory.transform.GetChild(0).sceneObject.AddComponent<VictoryOrbit>();
        scenes.Add(Finish(victory, VictorySeconds));
        return [.. scenes];
    }

    /// <summary>The HUD hides while any of the cut scenes plays.</summary>
    public static void Cover(IEnumerable<CutSceneAttribute> scenes, SceneObject hud)
    {
        foreach (var scene in scenes) scene.cutscene!.AddComponent<CutSceneCover>().covered = [hud];
    }

    /// <summary>Keeps a low shot above the ground.</summary>
    private static Vector3 Lift(Vector3 p) => p with { Y = MathF.Max(p.Y, 3f) };

    private static CutSceneAttribute Finish(SceneObject root, float seconds)
    {
        root.SetActive(false);
        return new CutSceneAttribute { cutscene = root, stayTime = seconds };
    }

    /// <summary>A cut scene object: its camera first, then its title card over letterbox bars.</summary>
    private static SceneObject Root(string name, MapLayout layout, bool isVictory = false)
    {
        var root = new SceneObject(name);
        var view = new SceneObject("Camera", root.transform).AddComponent<Camera>();
        (view.fieldOfView, view.nearClipPlane) = (55f, 0.1f);
        layout.ApplyTo(view);
        TitleCard(root.transform, isVictory);
        return root;
    }

    private static readonly Color SkipPlate = Color.FromHex("#5C6470");

    /// <summary>How far the plates keep from the screen's sides.</summary>
    private const float BandInset = 40f;

    private static void TitleCard(Transform root, bool isVictory)
    {
        var canvas = new SceneObject("Title Card", root).AddComponent<Canvas>();
        canvas.sortOrder = 40;
        var card = canvas.transform;
        Bar(card, new Vector2(0f, 0f));
        Bar(card, new Vector2(0f, 1f));
        // Under the top bar, over the sky, so the plate hides none of the ground the briefing speaks of.
        var band = Image(card, "Band", new Vector2(0f, 0f), new Vector2(BandInset, 92f), new Vector2(MissionTitleCard.WidestPlate, 120f), Sprites.RoundedPanel(PanelTint, 0.1f), Color.White);
        band.raycastTarget = false;
        var heading = Label(Rect(band.transform, "HeadingBox", new Vector2(0f, 0f), new Vector2(MissionTitleCard.Margin, 10f), new Vector2(680f, 60f)).transform, "Heading",
            "", 48f, TextAnchor.MiddleLeft, isVictory ? Health : Accent);
        var line = Label(Rect(band.transform, "BriefingBox", new Vector2(0f, 0f), new Vector2(MissionTitleCard.Margin, 70f), new Vector2(680f, 36f)).transform, "Briefing",
            "", 24f, TextAnchor.MiddleLeft, Color.White);
        // The hint sits on its own plate in the lower bar, a lighter grey so the plate shows on the black.
        var plate = Image(card, "SkipHintBox", new Vector2(1f, 1f), new Vector2(-BandInset, -14f), new Vector2(250f, 36f), Sprites.RoundedPanel(SkipPlate, 0.4f), Color.White);
        plate.raycastTarget = false;
        var skip = Label(plate.transform, "SkipHint", CutSceneSkip.Hint, 20f, TextAnchor.MiddleCenter, Color.White.WithAlpha(0.85f));
        skip.raycastTarget = false;
        var title = canvas.AddComponent<MissionTitleCard>();
        (title.heading, title.line, title.plate, title.isVictory) = (heading, line, band.rectTransform, isVictory);
    }

    private static void Bar(Transform card, Vector2 anchor)
    {
        var bar = Image(card, "Letterbox", anchor, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, 64f), null, Color.Black);
        bar.raycastTarget = false;
    }
}
