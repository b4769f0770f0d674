using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// A baked nav mesh: a grid of square cells over the walkable floor, each with an area (0 = not walkable) and a
/// floor height. Neighbouring cells connect (eight ways, never cutting a corner) when both are walkable on the
/// mask and their floors differ by no more than the agent's climb. One floor per column of cells.
/// </summary>
internal sealed class NavGrid
{
    private readonly byte[] areas;
    private readonly float[] heights;

    public NavGrid(float originX, float originZ, int width, int depth, float cellSize, float climb)
    {
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        Climb = climb;
        areas = new byte[width * depth];
        heights = new float[width * depth];
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }
    public float Climb { get; }
    public int CellCount => areas.Length;

    public int Index(int x, int z) => z * Width + x;
    public int XOf(int index) => index % Width;
    public int ZOf(int index) => index / Width;
    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int Area(int index) => areas[index];
    public float Height(int index) => heights[index];

    public void Set(int index, int area, float height)
    {
        areas[index] = (byte)area;
        heights[index] = height;
    }

    public void Block(int index) => areas[index] = 0;

    public bool Walkable(int index, int areaMask) => areas[index] != 0 && (areaMask & (1 << areas[index])) != 0;

    /// <summary>Whether an agent can step from one cell straight to its neighbour (no corner check).</summary>
    public bool Step(int from, int to, int areaMask) => Walkable(to, areaMask) && MathF.Abs(heights[to] - heights[from]) <= Climb;

    /// <summary>The cell column holding a world point (which may be outside the grid).</summary>
    public (int X, int Z) CellAt(float x, float z) =>
        ((int)MathF.Floor((x - OriginX) / CellSize), (int)MathF.Floor((z - OriginZ) / CellSize));

    public Vector3 Center(int index) =>
        new(OriginX + (XOf(index) + 0.5f) * CellSize, heights[index], OriginZ + (ZOf(index) + 0.5f) * CellSize);

    /// <summary>The walkable cell under a point, or -1.</summary>
    public int WalkableAt(Vector3 point, int areaMask)
    {
        var (x, z) = CellAt(point.X, point.Z);
        if (!Contains(x, z)) return -1;
        var index = Index(x, z);
        return Walkable(index, areaMask) ? index : -1;
    }

    /// <summary>The nearest point of a cell's square to <paramref name="point"/>, on the cell's floor.</summary>
    public Vector3 NearestPointIn(int index, Vector3 point)
    {
        var minX = OriginX + XOf(index) * CellSize;
        var minZ = OriginZ + ZOf(index) * CellSize;
        return new Vector3(Math.Clamp(point.X, minX, minX + CellSize), heights[index], Math.Clamp(point.Z, minZ, minZ + CellSize));
    }

    /// <summary>
    /// The floor height at a point, blended between the centres of the surrounding walkable cells so a ramp is a
    /// ramp and not a staircase; falls back to the point's own cell.
    /// </summary>
    public float FloorHeight(Vector3 point, int own)
    {
        var fx = (point.X - OriginX) / CellSize - 0.5f;
        var fz = (point.Z - OriginZ) / CellSize - 0.5f;
        int x0 = (int)MathF.Floor(fx), z0 = (int)MathF.Floor(fz);
        float tx = fx - x0, tz = fz - z0;
        float sum = 0f, weights = 0f;
        for (var dz = 0; dz <= 1; dz++)
        for (var dx = 0; dx <= 1; dx++)
        {
            int x = x0 + dx, z = z0 + dz;
            if (!Contains(x, z)) continue;
            var index = Index(x, z);
            if (areas[index] == 0 || MathF.Abs(heights[index] - heights[own]) > Climb) continue;
            var w = (dx == 0 ? 1f - tx : tx) * (dz == 0 ? 1f - tz : tz);
            sum += heights[index] * w;
            weights += w;
        }
        return weights > 1e-6f ? sum / weights : heights[own];
    }

    /// <summary>
    /// The nearest walkable point within <paramref name="maxDistance"/> of <paramref name="point"/>, searching rings
    /// of cells outward and stopping once no farther ring can hold anything nearer.
    /// </summary>
    public bool Nearest(Vector3 point, float maxDistance, int areaMask, out int cell, out Vector3 nearest)
    {
        cell = -1;
        nearest = default;
        var best = maxDistance;
        var (cx, cz) = CellAt(point.X, point.Z);
        var rings = (int)MathF.Min(MathF.Ceiling(maxDistance / CellSize) + 1f, Width + Depth + 1f);
        for (var r = 0; r <= rings && (r - 1) * CellSize <= best; r++)
        for (var z = cz - r; z <= cz + r; z++)
        {
            var edge = z == cz - r || z == cz + r;
            for (var x = cx - r; x <= cx + r; x += edge || r == 0 ? 1 : 2 * r)
            {
                if (!Contains(x, z)) continue;
                var index = Index(x, z);
                if (!Walkable(index, areaMask)) continue;
                var candidate = NearestPointIn(index, point);
                var distance = Vector3.Distance(candidate, point);
                if (distance > best || (distance == best && cell != -1)) continue;
                best = distance;
                cell = index;
                nearest = candidate;
            }
        }
        return cell != -1;
    }

    /// <summary>
    /// Whether an agent can walk the straight line between two points: every cell the line crosses is walkable
    /// and each crossing is a step it can take (at a cell corner, through both cells beside it).
    /// </summary>
    public bool ClearLine(Vector3 from, Vector3 to, int areaMask)
    {
        float gx0 = (from.X - OriginX) / CellSize, gz0 = (from.Z - OriginZ) / CellSize;
        float gx1 = (to.X - OriginX) / CellSize, gz1 = (to.Z - OriginZ) / CellSize;
        int x = (int)MathF.Floor(gx0), z = (int)MathF.Floor(gz0);
        if (!Contains(x, z) || !Walkable(Index(x, z), areaMask)) return false;
        float dx = gx1 - gx0, dz = gz1 - gz0;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        // Fractions of the segment at which it next crosses a column or row boundary.
        var nextX = stepX == 0 ? float.PositiveInfinity : (stepX > 0 ? x + 1 - gx0 : gx0 - x) / MathF.Abs(dx);
        var nextZ = stepZ == 0 ? float.PositiveInfinity : (stepZ > 0 ? z + 1 - gz0 : gz0 - z) / MathF.Abs(dz);
        var deltaX = stepX == 0 ? float.PositiveInfinity : 1f / MathF.Abs(dx);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : 1f / MathF.Abs(dz);
        var current = Index(x, z);
        for (var guard = (int)(MathF.Abs(dx) + MathF.Abs(dz)) + 4; guard > 0; guard--)
        {
            // A crossing at the very end leads into a cell the segment never enters.
            if (MathF.Min(nextX, nextZ) >= 1f - 1e-6f) return true;
            int nx = x, nz = z;
            if (MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                if (!CanStep(current, x + stepX, z, areaMask) || !CanStep(current, x, z + stepZ, areaMask)) return false;
                nx += stepX;
                nz += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                nx += stepX;
                nextX += deltaX;
            }
            else
            {
                nz += stepZ;
                nextZ += deltaZ;
            }
            if (!CanStep(current, nx, nz, areaMask)) return false;
            x = nx;
            z = nz;
            current = Index(x, z);
        }
        return false;
    }

    private bool CanStep(int from, int x, int z, int areaMask) => Contains(x, z) && Step(from, Index(x, z), areaMask);
}
