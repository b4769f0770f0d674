/*
 * Builds one gift notice from a weapon name and a choice of picture; MissionEndUi calls it once
 * for the carbine and once for the heavy gatling. It only displays: pressing the button hides the
 * panel and plays a sound, and grants nothing.
 */
namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>The notice of a campaign weapon gift, over the result screen; its button puts it away.</summary>
internal static class WeaponGiftPanel
{
    public static SceneObject Build(Transform parent, string name, string weapon, bool heavy)
    {
        var screen = Screen(parent, name);
        var card = Card(screen.transform, new Vector2(600f, 440f));
        Title(card, "Title", "NEW WEAPON", 56f, 30f, MenuLook.Amber);
        var picture = RectTransform.CreateObject("Weapon", card);
        // 450 by 150 keeps the 3:1 aspect the gun sprite is made with, so changing one side alone
        // would distort the picture.
        picture.Place(TopCentre, new Vector2(0f, 92f), new Vector2(450f, 150f));
        var image = picture.AddComponent<Image>();
        image.sprite = EndScreenSprites.Gun(heavy);
        image.raycastTarget = false;
        Title(card, "WeaponName", weapon, 248f, 48f, MenuLook.Ink);
        Title(card, "Line", "Yours now, and in hand for the next mission", 300f, 22f, MenuLook.Muted, width: 540f);

        var close = Widgets.Button(card, "CloseButton", "GREAT", new Vector2(240f, 64f), primary: true);
        close.rectTransform.Place(BottomCentre, new Vector2(0f, -32f), new Vector2(240f, 64f));
        close.onClick.AddListener(() =>
        {
            screen.sceneObject.SetActive(false);
            Core.GameConfiguration.PlayButtonSound();
        });
        Answers(screen, [close], [close]);
        return screen.sceneObject;
    }
}
