using System.Globalization;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.Modes.Horror;

/// <summary>The horror HUD's cash counter: after every frame's updates it shows the stored cash, writing the text only when the sum changed.</summary>
public sealed class CashCounter : Component
{
    public Text? txt_Cash;

    private int shown = -1;

    protected override void OnLateUpdate()
    {
        var cash = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey);
        if (cash == shown || txt_Cash == null) return;
        shown = cash;
        txt_Cash.text = cash.ToString(CultureInfo.InvariantCulture);
    }
}
