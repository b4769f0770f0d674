using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes.Templates;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// Lights the offer the player can take: the cash button while the stored cash covers its cost, the other
/// offer (the video) when it does not, and then greys the cash button out. Both keep answering (too little cash
/// is told in the message panel); only their look follows the cash.
/// </summary>
public sealed class AffordableOffer : Component
{
    public Button pay = null!;
    public Button other = null!;
    public int cost;

    /// <summary>The cash button's look while the cash falls short: a faded face and grey words.</summary>
    private static readonly ButtonLook OutOfReach = ButtonLook.MenuPlain with { Tint = MenuLook.SlateLight.WithAlpha(0.55f), Ink = MenuLook.Muted };

    private bool? affordable;

    protected override void OnLateUpdate()
    {
        var now = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey) >= cost;
        if (now == affordable) return;
        affordable = now;
        Look(pay, now ? ButtonLook.MenuPrimary : OutOfReach);
        Look(other, ButtonLook.Menu(primary: !now));
    }

    private static void Look(Button button, ButtonLook look)
    {
        if (button.GetComponent<Image>() is { } face) face.color = look.Tint;
        if (button.GetComponentInChildren<Text>() is { } caption) caption.color = look.Ink;
    }
}
