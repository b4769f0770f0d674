namespace Halvrek.Game.Modes.Royale.Map;

// The tags of the drop's trigger volumes: the components react to the tag, never to a volume's name.
public static class DropTags
{
    /// <summary>The stretch of the flight where the bots jump and the Jump button shows.</summary>
    public const string HeliJump = "HeliJump";
    /// <summary>The altitude at which a canopy opens by itself.</summary>
    public const string OpenParachute = "OpenParachute";
    /// <summary>The ground: a falling character touching it has landed.</summary>
    public const string LandedZone = "LandedZone";
}
