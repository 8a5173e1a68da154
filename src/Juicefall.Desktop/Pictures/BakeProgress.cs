namespace Juicefall.Desktop.Pictures;

/// <summary>How many pictures of a bake are done, counted from any painting thread, read by the loading screen.</summary>
public sealed class BakeProgress
{
    int done;
    int total = 1;

    /// <summary>0 before the first picture, 1 when every one is on its page.</summary>
    public float Fraction => Math.Clamp(Volatile.Read(ref done) / (float)Volatile.Read(ref total), 0f, 1f);

    internal void Begin(int pictures)
    {
        Volatile.Write(ref total, Math.Max(1, pictures));
        Volatile.Write(ref done, 0);
    }

    internal void Step() => Interlocked.Increment(ref done);

    internal void Finish() => Volatile.Write(ref done, Volatile.Read(ref total));
}
