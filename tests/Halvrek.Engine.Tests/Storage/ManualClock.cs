namespace Halvrek.Engine.Tests.Storage;

/// <summary>A clock the test moves by hand.</summary>
internal sealed class ManualClock
{
    private double now;

    public double Now
    {
        get => Volatile.Read(ref now);
        set => Volatile.Write(ref now, value);
    }

    public double Read() => Now;
}
