namespace Juicefall.Engine.Physics;

/// <summary>Collider pairs switched off from each other; each collider also keeps its partners so a destroyed one leaves no entries.</summary>
internal sealed class IgnoredPairs
{
    readonly HashSet<long> keys = new();

    public int Count => keys.Count;

    public bool Contains(int idA, int idB) => keys.Contains(PairSet.KeyOf(idA, idB));

    public void Set(Collider2D a, Collider2D b, bool ignore)
    {
        var key = PairSet.KeyOf(a.Id, b.Id);
        if (ignore)
        {
            if (!keys.Add(key)) return;
            (a.IgnoredWith ??= new List<Collider2D>()).Add(b);
            (b.IgnoredWith ??= new List<Collider2D>()).Add(a);
        }
        else if (keys.Remove(key))
        {
            a.IgnoredWith!.Remove(b);
            b.IgnoredWith!.Remove(a);
        }
    }

    public void Forget(Collider2D collider)
    {
        var partners = collider.IgnoredWith;
        if (partners == null) return;
        for (var i = partners.Count - 1; i >= 0; i--) Set(collider, partners[i], ignore: false);
    }
}
