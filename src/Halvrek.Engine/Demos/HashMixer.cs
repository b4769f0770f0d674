/*
 * Keeps one running 32-bit value that every Add overload feeds through Add(int), so the order of
 * calls changes the result. It is a mutable struct: a copy carries on separately.
 */
using System.Numerics;

namespace Halvrek.Engine.Demos;

/// <summary>Folds values into a 32-bit FNV-1a digest; floats by their bits, so the smallest change shows.</summary>
public struct HashMixer()
{
    private uint value = 2166136261;

    public readonly uint Value => value;

    public void Add(int number)
    {
        // Lowest byte first: 258 folds in 2, 1, 0, 0. The mask drops the sign bits that shifting a
        // negative number brings in.
        for (var shift = 0; shift < 32; shift += 8)
            value = (value ^ (uint)((number >> shift) & 0xFF)) * 16777619;
    }

    public void Add(bool flag) => Add(flag ? 1 : 0);

    public void Add(float number) => Add(BitConverter.SingleToInt32Bits(number));

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Quaternion q)
    {
        Add(q.X);
        Add(q.Y);
        Add(q.Z);
        Add(q.W);
    }

    public void Add(string text)
    {
        foreach (var c in text) Add(c);
    }
}
