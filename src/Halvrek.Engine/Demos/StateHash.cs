namespace Halvrek.Engine.Demos;

/// <summary>A short digest of the world in a few parts, so that a difference can say which part it was in.</summary>
public readonly record struct StateHash(uint Part0, uint Part1, uint Part2, uint Part3)
{
    public const int Parts = 4;

    public uint this[int part] => part switch { 0 => Part0, 1 => Part1, 2 => Part2, _ => Part3 };
}

/// <summary>Takes the digest of the running world; each of its <see cref="StateHash.Parts"/> parts has a name for the log.</summary>
public interface IStateHasher
{
    StateHash Hash(Engine engine);

    string PartName(int part);
}
