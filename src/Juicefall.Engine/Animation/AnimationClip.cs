namespace Juicefall.Engine.Animation;

/// <summary>
/// One named animation of a skeleton: its length in seconds, whether it loops unless told otherwise, the
/// motion a drawer shows for it, and its timed events in time order. Clips are data: a character template makes
/// them once and every copy shares them.
/// </summary>
public sealed class AnimationClip
{
    readonly AnimationEvent[] events;

    /// <summary>
    /// A clip <paramref name="length"/> seconds long (above 0) with its timed events, which may be given in any order and
    /// must lie within 0..length; events at the same moment keep the order given. Throws otherwise.
    /// </summary>
    public AnimationClip(string name, float length, bool loop = false, ClipKind kind = ClipKind.Idle,
        params AnimationEvent[] events)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' needs a length above 0 s.");
        Name = name;
        Length = length;
        Loop = loop;
        Kind = kind;
        this.events = new AnimationEvent[events.Length];
        for (var i = 0; i < events.Length; i++)
        {
            var e = events[i];
            if (e.Time < 0f || e.Time > length)
                throw new ArgumentOutOfRangeException(nameof(events), $"Event '{e.Name}' of clip '{name}' lies outside 0..{length} s.");
            // Insertion keeps events of the same moment in the order they were given.
            var at = i;
            while (at > 0 && this.events[at - 1].Time > e.Time)
            {
                this.events[at] = this.events[at - 1];
                at--;
            }
            this.events[at] = e;
        }
    }

    /// <summary>The name the clip is set by ("idle", "run", "die", …); unique within its <see cref="AnimationClipSet"/>.</summary>
    public string Name { get; }

    /// <summary>Length of one pass, in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the clip loops when set without saying.</summary>
    public bool Loop { get; }

    /// <summary>The body motion a drawer shows while the clip plays.</summary>
    public ClipKind Kind { get; }

    /// <summary>Timed events, earliest first.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal AnimationEvent EventAt(int index) => events[index];
    internal int EventCount => events.Length;

    /// <summary>The clip's name.</summary>
    public override string ToString() => Name;
}
