namespace Halvrek.Engine.Physics;

/// <summary>
/// Lists whose entries know their own slot, so one can leave in constant time: the last entry moves into the
/// hole and is told its new slot. Order is not kept (nothing that uses these depends on it).
/// </summary>
internal static class SlotList
{
    public static void Add<T>(List<T> list, T item, Action<T, int> setSlot)
    {
        setSlot(item, list.Count);
        list.Add(item);
    }

    public static void Remove<T>(List<T> list, int slot, Action<T, int> setSlot)
    {
        var last = list.Count - 1;
        if (slot != last)
        {
            list[slot] = list[last];
            setSlot(list[slot], slot);
        }
        list.RemoveAt(last);
    }
}
