namespace Halvrek.Game.Modes.Royale.Models;

// The colours a canopy or a backpack is drawn in: bright canopies that read against the sky, dull packs.
public static class DropColours
{
    public static readonly Color[] Canopies =
    [
        Color.FromHex("#E4472F"), Color.FromHex("#F29B26"), Color.FromHex("#F2D43A"), Color.FromHex("#2FA58E"),
        Color.FromHex("#3A6FD8"), Color.FromHex("#8E4CC9"),
    ];

    public static readonly Color[] Backpacks =
    [
        Color.FromHex("#5C6B3A"), Color.FromHex("#2C2E33"), Color.FromHex("#A48A5F"), Color.FromHex("#2F3F5E"), Color.FromHex("#6E2E30"),
    ];
}
