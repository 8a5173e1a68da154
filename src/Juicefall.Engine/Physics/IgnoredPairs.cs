namespace Juicefall.Engine.Physics;

/// <summary>Collider pairs switched off from each other; each collider also keeps its partners so a destroyed one leaves no entries.</summary>
internal sealed class IgnoredPairs
{
    // Sized for a battle's bouncing bullets at once, so the set does not grow mid-battle.
    readonly HashSet<long> keys = new(4096);

    public int Count => keys.Count;

    public bool Contains(int idA, int idB) => keys.Contains(PairSet.KeyOf(idA, idB));

    public void Set(Collider2D a, Collider2D b, bool ignore)
    {
        var key = PairSet.KeyOf(a.Id, b.Id);
        if (ignore)
        {
            if (!keys.Add(key)) return;
            a.IgnoredWith.Add(b);
            b.IgnoredWith.Add(a);
        }
        else if (keys.Remove(key))
        {
            a.IgnoredWith.Remove(b);
            b.IgnoredWith.Remove(a);
        }
    }

    public void Forget(Collider2D collider)
    {
        var partners = collider.IgnoredWith;
        for (var i = partners.Count - 1; i >= 0; i--) Set(collider, partners[i], ignore: false);
    }
}
