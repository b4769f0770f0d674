using Halvrek.Game.UI.MissionEnd;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>
/// The notice of a campaign weapon gift, over the result screen: the gun drawn from its own model on a lit
/// display plate, its name and a line; its button puts it away. The card it covers steps aside while it shows.
/// </summary>
internal static class WeaponGiftPanel
{
    private static readonly Vector2 PictureSize = new(480f, 156f);
    private static readonly Color Plate = MenuLook.SlateLight;

    public static SceneObject Build(Transform parent, string name, string weapon, GameWeapons key, CanvasGroup covered)
    {
        var screen = Screen(parent, name);
        screen.AddComponent<HidesWhileShown>().covered = covered;
        var card = Card(screen.transform, new Vector2(600f, 480f));
        Title(card, "Title", "NEW WEAPON", 36f, 30f, MenuLook.Amber);
        var plate = Widgets.Panel(card, "Display", Plate);
        plate.rectTransform.Place(TopCentre, new Vector2(0f, 84f), new Vector2(540f, 164f));
        plate.raycastTarget = false;
        var picture = RectTransform.CreateObject("Weapon", card);
        picture.Place(TopCentre, new Vector2(0f, 88f), PictureSize);
        var image = picture.AddComponent<Image>();
        image.sprite = WeaponProfile.Of(key, PictureSize.X / PictureSize.Y);
        image.raycastTarget = false;
        Title(card, "WeaponName", weapon, 258f, 48f, MenuLook.Ink);
        Title(card, "Line", "Yours now, and in hand for the next mission", 318f, 24f, MenuLook.Ink.WithAlpha(0.85f), width: 540f);

        var close = Widgets.Button(card, "CloseButton", "GREAT", new Vector2(240f, 64f), primary: true);
        close.rectTransform.Place(BottomCentre, new Vector2(0f, -34f), new Vector2(240f, 64f));
        close.onClick.AddListener(() =>
        {
            screen.sceneObject.SetActive(false);
            Core.GameConfiguration.PlayButtonSound();
        });
        Answers(screen, [close], [close]);
        return screen.sceneObject;
    }
}
