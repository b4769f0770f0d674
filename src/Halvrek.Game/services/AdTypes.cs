namespace Halvrek.Game.Services;

/// <summary>Banner sizes in reference pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner.</summary>
    public static readonly AdSize Banner = new(320, 50);

    /// <summary>The medium-rectangle banner.</summary>
    public static readonly AdSize MediumRectangle = new(300, 250);
}

/// <summary>Screen anchors, numbered as the designer settings store them.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}

/// <summary>Screen orientation an app-open ad is requested for.</summary>
public enum AdOrientation { LandscapeLeft, LandscapeRight, Portrait }

/// <summary>What a banner-network request carries.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords)
{
    public static readonly AdRequest Untargeted = new([]);
}

/// <summary>A network's reason for not serving; its text is what the logs print.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>Revenue an ad reports; value in micros of the currency.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);
