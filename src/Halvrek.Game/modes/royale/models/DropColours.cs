namespace Halvrek.Game.Modes.Royale.Models;

// The colours a canopy, a backpack or a jumpsuit is drawn in: bright canopies that read against the sky, dull
// packs, and suits light enough to stand out against the sea below.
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

    /// <summary>The player's own suit: blue with white trim, as the HUD's own side.</summary>
    public static readonly SkydiverLook Player = new(Color.FromHex("#3C78B4"), Color.FromHex("#ECEAE2"), Color.FromHex("#E8E6DF"));

    /// <summary>The others who leave the plane, one look a template.</summary>
    public static readonly SkydiverLook[] Others =
    [
        new(Color.FromHex("#D9692B"), Color.FromHex("#2C2E33"), Color.FromHex("#F2D43A")),
        new(Color.FromHex("#2E9C8E"), Color.FromHex("#F2F0E6"), Color.FromHex("#2C2E33")),
        new(Color.FromHex("#C23B3B"), Color.FromHex("#F2F0E6"), Color.FromHex("#F2F0E6")),
        new(Color.FromHex("#E2C13A"), Color.FromHex("#2C2E33"), Color.FromHex("#3A6FD8")),
        new(Color.FromHex("#7E8B52"), Color.FromHex("#E9A23B"), Color.FromHex("#E9E4D2")),
    ];
}
