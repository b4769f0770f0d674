using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Effects;
using Halvrek.Kit.Player;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>A weapon button of the HUD: the slot it selects and its caption.</summary>
public readonly record struct WeaponButton(int slot, string caption);

/// <summary>
/// The heads-up display of the player's combat controls, built on the 1280×720 reference canvas and wired
/// into the match controller: health bar, ammunition counter, weapon buttons, fire buttons, the automatic-fire
/// switch, the medical kit, the sensitivity slider, the crosshair, the head-shot badge and the sniper scope.
/// </summary>
public static class CombatHud
{
    /// <summary>Builds the HUD under a new canvas and fills the controller's HUD fields.</summary>
    public static Canvas Build(HalvrekController controller, IReadOnlyList<WeaponButton> weapons)
    {
        var canvas = new SceneObject("HUD").AddComponent<Canvas>();
        canvas.AddComponent<AccessScaler>().kind = AccessScaler.Kind.Hud;
        var root = canvas.transform;
        controller.pnl_TextContainer = Stretch(root, "TextContainer").sceneObject;
        var stall = StallMarkers.Build(root, controller.contactClock = ContactClockOf(controller), controller.player?.GetComponent<FPSPlayer>());
        var crosshair = CrosshairPicture.Build(root, "Crosshair", Centre, Vector2.Zero);
        var veil = GuideVeil.Of(root);
        veil.Add(stall.sceneObject);
        veil.Add(crosshair.sceneObject);
        var touch = Stretch(root, TouchControlsName);
        var view = root.sceneObject.AddComponent<TouchControlsView>();
        view.touchControls = touch.AddComponent<CanvasGroup>();
        var weaponBar = WeaponBar(touch.transform, controller, weapons);
        var desktop = DesktopHud.Build(root, controller);
        view.desktopHud = desktop;
        controller.zoomScrnObjects = [crosshair.sceneObject, weaponBar, desktop.sceneObject];
        controller.scrnScope = ScopeOverlay(root);
        HealthBar(root, controller);
        Button(touch.transform, "MedicalKit", TopLeft, new Vector2(24f, 80f), new Vector2(72f, 72f), HudSprites.MedicalKit(), controller.OnMedicalKit);
        controller.sldr_Sensitivity = SensitivitySlider(touch.transform);
        controller.txt_Ammo = AmmoCounter(root);
        FireControls(touch.transform, controller);
        controller.headShot = HeadShotBadge(root);
        AccessHud.Build(root);
        return canvas;
    }

    private static ContactClock ContactClockOf(HalvrekController controller)
    {
        var clock = controller.AddComponent<ContactClock>();
        clock.player = controller.player?.GetComponent<FPSPlayer>();
        return clock;
    }

    /// <summary>The layer under the HUD that holds every control meant for a finger; hidden for keyboard and mouse players.</summary>
    public const string TouchControlsName = "TouchControls";

    /// <summary>Where a touch control goes on <paramref name="hud"/>: its touch layer, or the HUD itself when it has none.</summary>
    public static Transform TouchLayer(Transform hud) => hud.Find(TouchControlsName) ?? hud;

    /// <summary>Room the weapon bars leave at the HUD's top-right corner, for the pause button and the margins around it.</summary>
    public const float CornerRoom = 24f + 48f + 12f;

    private static SceneObject WeaponBar(Transform root, HalvrekController controller, IReadOnlyList<WeaponButton> weapons)
    {
        const float width = 104f, gap = 8f;
        var bar = Rect(root, "Weapons", TopRight, new Vector2(-CornerRoom, 20f), new Vector2(weapons.Count * (width + gap) - gap, 44f));
        var panel = Sprites.RoundedPanel(PanelTint, 0.3f);
        for (var i = 0; i < weapons.Count; i++)
        {
            var slot = weapons[i].slot;
            var button = Button(bar.transform, "Weapon" + slot, TopLeft, new Vector2(i * (width + gap), 0f), new Vector2(width, 44f), panel,
                () => controller.SwitchWeapon(slot));
            Label(button.transform, "Caption", weapons[i].caption, 18f, TextAnchor.MiddleCenter, Color.White);
        }
        return bar.sceneObject;
    }

    private static SceneObject ScopeOverlay(Transform root)
    {
        var scope = Picture(root, "Scope", TopLeft, Vector2.Zero, Canvas.ReferenceSize, HudSprites.Scope(Canvas.ReferenceWidth / Canvas.ReferenceHeight),
            Color.White);
        scope.rectTransform.Fill();
        // Starts hidden; the controller keeps the returned object and can show it through that
        // reference.
        scope.sceneObject.SetActive(false);
        return scope.sceneObject;
    }

    private static void HealthBar(Transform root, HalvrekController controller)
    {
        var panel = Picture(root, "Health", TopLeft, new Vector2(24f, 20f), new Vector2(300f, 48f), Sprites.RoundedPanel(PanelTint, 0.3f), Color.White);
        Picture(panel.transform, "Heart", LeftMiddle, new Vector2(12f, 0f), new Vector2(28f, 28f), HudSprites.Heart(Danger), Color.White);
        var track = Picture(panel.transform, "Track", LeftMiddle, new Vector2(52f, 0f), new Vector2(232f, 16f),
            Sprites.RoundedPanel(Color.White, 0.5f), Color.White.WithAlpha(0.6f));
        track.AddComponent<PaletteTint>().meaning = Meaning.HealthEmpty;
        var fill = Picture(track.transform, "Fill", TopLeft, Vector2.Zero, Vector2.Zero, Sprites.RoundedPanel(Color.White, 0.5f), Color.White);
        fill.AddComponent<PaletteTint>().meaning = Meaning.Health;
        fill.rectTransform.Fill();
        controller.img_HealthBar = fill;
    }

    private static Slider SensitivitySlider(Transform root)
    {
        var holder = Rect(root, "Sensitivity", TopLeft, new Vector2(112f, 88f), new Vector2(260f, 56f));
        Label(Rect(holder.transform, "CaptionBox", TopLeft, Vector2.Zero, new Vector2(260f, 22f)).transform, "Caption", "Sensitivity", 16f,
            TextAnchor.MiddleCenter, Color.White.WithAlpha(0.85f));
        // The track is inset 10 units on both sides of the 260-unit holder, which leaves 240, and
        // starts at 32, below the 22-unit caption.
        var track = Image(holder.transform, "Track", TopLeft, new Vector2(10f, 32f), new Vector2(240f, 10f), Sprites.RoundedPanel(PanelTint, 0.5f), Color.White);
        var fill = Image(track.transform, "Fill", TopLeft, Vector2.Zero, Vector2.Zero, Sprites.RoundedPanel(Accent, 0.5f), Color.White);
        var handle = Image(track.transform, "Handle", Centre, Vector2.Zero, new Vector2(22f, 12f), Sprites.Circle(Color.White), Color.White);
        var slider = track.AddComponent<Slider>();
        // The lower limit stays above zero, so dragging to the end cannot switch sensitivity off.
        // No starting value is set here, only the range.
        slider.minValue = 0.5f;
        slider.maxValue = 10f;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        return slider;
    }

    /// <summary>
    /// Where the ammunition counter stands from the bottom-left corner, beside the grenade and med-kit counts:
    /// every gun in hand reaches into the bottom-right corner, where a plate would cover its stock, and the touch
    /// fire button takes the room above that.
    /// </summary>
    public static readonly Vector2 AmmoPosition = new(DesktopHud.CountsWidth + 40f, -20f);

    private static Text AmmoCounter(Transform root)
    {
        var box = Picture(root, "Ammo", BottomLeft, AmmoPosition, new Vector2(170f, 76f), Sprites.RoundedPanel(PanelTint, 0.25f), Color.White);
        return Label(box.transform, "Count", "Ammo\n0/0", 26f, TextAnchor.MiddleCenter, Color.White);
    }

    private static void FireControls(Transform root, HalvrekController controller)
    {
        var fire = HudSprites.Fire();
        var right = Image(root, "Fire", BottomRight, new Vector2(-70f, -130f), new Vector2(150f, 150f), fire, Color.White);
        var left = Image(root, "FireLeft", LeftMiddle, new Vector2(40f, 90f), new Vector2(110f, 110f), fire, Color.White);
        // Both buttons carry the same component and share one sprite, so either thumb can fire.
        right.AddComponent<FireButton>();
        left.AddComponent<FireButton>();
        controller.btnsFire = [right.sceneObject, left.sceneObject];
        controller.spr_AutoShootOn = HudSprites.AutoShoot(on: true);
        controller.spr_AutoShootOFF = HudSprites.AutoShoot(on: false);
        // Reads the "off" sprite from the controller, so that field must be assigned first. The
        // button starts with the "off" picture and gets no click callback here.
        controller.btn_AutoShoot = Button(root, "AutoShoot", BottomRight, new Vector2(-250f, -110f), new Vector2(84f, 84f), controller.spr_AutoShootOFF, null);
    }

    private static SceneObject HeadShotBadge(Transform root)
    {
        var badge = Picture(root, "HeadShot", TopCentre, new Vector2(0f, 110f), new Vector2(230f, 56f), Sprites.RoundedPanel(PanelTint, 0.4f), Color.White);
        Picture(badge.transform, "Skull", LeftMiddle, new Vector2(12f, 0f), new Vector2(40f, 40f), Sprites.Skull(Color.White), Color.White);
        var caption = Rect(badge.transform, "CaptionBox", LeftMiddle, new Vector2(58f, 0f), new Vector2(160f, 40f));
        Label(caption.transform, "Caption", "HEADSHOT", 26f, TextAnchor.MiddleCenter, Accent);
        badge.AddComponent<AutoDisabler>().isHeadshotAnim = true;
        // Hidden last, once its children and component are in place. The skull spans 12 to 52 and
        // the caption 58 to 218 of the 230-unit panel, so a longer caption needs both boxes
        // widened.
        badge.sceneObject.SetActive(false);
        return badge.sceneObject;
    }
}
