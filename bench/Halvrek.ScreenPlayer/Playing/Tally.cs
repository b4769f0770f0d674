namespace Halvrek.ScreenPlayer.Playing;

/// <summary>What the player did and suffered over a play, as it saw it.</summary>
internal sealed class Tally
{
    public int Sightings { get; set; }
    public int Bursts { get; set; }
    public int HitsTaken { get; set; }
    public int MedKits { get; set; }
    public int Reloads { get; set; }

    public override string ToString() =>
        $"{Sightings} enemies sighted, {Bursts} bursts fired, {HitsTaken} hits taken, {MedKits} med kits, {Reloads} reloads";
}
