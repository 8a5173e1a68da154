using System.Collections;

namespace Juicefall.Engine.Scenes;

/// <summary>
/// Behaviours kept in the order they woke (<see cref="Behaviour.WakeOrder"/>). The parts of objects made one
/// after another lie in memory in that order, so a walk over a crowd of pooled objects reads memory forward
/// however often they left and came back, instead of jumping from object to object. Removal leaves a hole;
/// additions wait aside and are merged in their place before the next walk or look-up, in one pass over the
/// arrays that reads no behaviour. During a walk nothing moves: additions join after it, removals leave holes.
/// The caller keeps an item from being added twice.
/// </summary>
public sealed class WakeOrderedList<T> : IReadOnlyList<T> where T : Behaviour
{
    // Item and wake order side by side: storing a struct needs no check of the element type, as an array of a
    // generic reference type would at every write.
    struct Slot
    {
        public T? Item;
        public long Key;
    }

    Slot[] slots = new Slot[64];
    Slot[] spare = new Slot[64];
    int count;
    int holes;
    // Room up front: the first item to come back out of order is no allocation in a frame.
    readonly List<T> pending = new(64);
    int walks;

    /// <summary>Items on the list, waiting ones included.</summary>
    public int Count => count - holes + pending.Count;

    /// <summary>The item at the index in wake order.</summary>
    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            if (walks == 0)
            {
                Settle();
                if (holes > 0) CloseHoles();
            }
            if (holes == 0 && pending.Count == 0) return slots[index].Item!;
            // Asked in the middle of a walk: count past the holes, the waiting ones last.
            for (var i = 0; i < count; i++)
            {
                if (slots[i].Item == null) continue;
                if (index-- == 0) return slots[i].Item!;
            }
            return pending[index];
        }
    }

    /// <summary>Puts the item on the list, in its place before the next walk or look-up.</summary>
    public void Add(T item)
    {
        if (walks == 0 && pending.Count == 0 && (count == 0 || slots[count - 1].Key < item.WakeOrder))
        {
            if (count == slots.Length)
            {
                Array.Resize(ref slots, count * 2);
                spare = new Slot[count * 2];
            }
            slots[count++] = new Slot { Item = item, Key = item.WakeOrder };
            return;
        }
        pending.Add(item);
    }

    /// <summary>Takes the item off; false when it was not on the list.</summary>
    public bool Remove(T item)
    {
        var slot = SlotOf(item);
        if (slot >= 0)
        {
            slots[slot].Item = null;
            holes++;
            return true;
        }
        return pending.Remove(item);
    }

    /// <summary>True when the item is on the list.</summary>
    public bool Contains(T item) => SlotOf(item) >= 0 || pending.Contains(item);

    /// <summary>Empties the list.</summary>
    public void Clear()
    {
        Array.Clear(slots, 0, count);
        count = 0;
        holes = 0;
        pending.Clear();
    }

    /// <summary>Runs the pass on every item that was on the list when the walk began, in wake order.</summary>
    public void ForEach<TPass>(TPass pass) where TPass : struct, IListPass<T>
    {
        if (walks == 0) Settle();
        walks++;
        try
        {
            var n = count;
            for (var i = 0; i < n; i++)
            {
                var item = slots[i].Item;
                if (item != null) pass.Run(item);
            }
        }
        finally
        {
            walks--;
        }
    }

    /// <summary>The items in wake order.</summary>
    public Enumerator GetEnumerator()
    {
        if (walks == 0) Settle();
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int SlotOf(T item)
    {
        var key = item.WakeOrder;
        int low = 0, high = count - 1;
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var at = slots[middle].Key;
            if (at == key) return ReferenceEquals(slots[middle].Item, item) ? middle : -1;
            if (at < key) low = middle + 1;
            else high = middle - 1;
        }
        return -1;
    }

    // Closes the holes and merges the waiting items in, both in one pass over the slots.
    void Settle()
    {
        if (pending.Count == 0)
        {
            // Holes alone cost the walks little: closed up once they are a quarter of the slots.
            if (holes * 4 > count) CloseHoles();
            return;
        }
        if (pending.Count > 1) pending.Sort(static (a, b) => a.WakeOrder.CompareTo(b.WakeOrder));
        var live = count - holes + pending.Count;
        if (spare.Length < live) spare = new Slot[Math.Max(live, slots.Length * 2)];
        var write = 0;
        var next = 0;
        for (var read = 0; read < count; read++)
        {
            ref var slot = ref slots[read];
            if (slot.Item == null) continue;
            for (; next < pending.Count && pending[next].WakeOrder < slot.Key; next++) spare[write++] = new Slot { Item = pending[next], Key = pending[next].WakeOrder };
            spare[write++] = slot;
        }
        for (; next < pending.Count; next++) spare[write++] = new Slot { Item = pending[next], Key = pending[next].WakeOrder };
        Array.Clear(slots, 0, count);
        (slots, spare) = (spare, slots);
        count = write;
        holes = 0;
        pending.Clear();
        if (spare.Length < slots.Length) spare = new Slot[slots.Length];
    }

    void CloseHoles()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
            if (slots[read].Item != null) slots[write++] = slots[read];
        Array.Clear(slots, write, count - write);
        count = write;
        holes = 0;
    }

    /// <summary>Walks the list in wake order without allocating.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        readonly WakeOrderedList<T> list;
        int index;

        internal Enumerator(WakeOrderedList<T> list)
        {
            this.list = list;
            index = -1;
            Current = null!;
        }

        /// <summary>The item reached.</summary>
        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        /// <summary>Steps past the holes to the next item.</summary>
        public bool MoveNext()
        {
            while (++index < list.count)
            {
                var item = list.slots[index].Item;
                if (item == null) continue;
                Current = item;
                return true;
            }
            return false;
        }

        /// <summary>Back before the first item.</summary>
        public void Reset() => index = -1;

        /// <summary>Holds nothing to release.</summary>
        public readonly void Dispose() { }
    }
}
