namespace Juicefall.Engine.Animation;

/// <summary>
/// One play of a clip on a track of a <see cref="SkeletonAnimation"/>. Entries are pooled per skeleton: once
/// an entry has ended (its <see cref="Ended"/> has run) or was dropped from a queue unplayed, it is reused and
/// a reference kept to it means nothing; its handlers are cleared when it is reused.
/// Each callback runs its own handlers first, then the skeleton-wide ones.
/// </summary>
public sealed class TrackEntry
{
    internal double Time;
    internal double StartAt;
    internal int Pass;
    internal int NextEvent;
    internal bool Finished;
    internal TrackEntry? Next;

    /// <summary>The clip played; null once the entry has been given back.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>The clip's name ("" once given back).</summary>
    public string Name => Clip?.Name ?? "";

    /// <summary>The track the entry plays or waits on.</summary>
    public int TrackIndex { get; private set; }

    /// <summary>Whether the entry starts a new pass at the end of each one, or holds its last pose after a single play.</summary>
    public bool Loop { get; private set; }

    /// <summary>Seconds played since the entry started, after the skeleton's time scale.</summary>
    public float TrackTime => (float)Time;

    /// <summary>Seconds into the current pass: wraps for a loop, holds at the end for a single play.</summary>
    public float AnimationTime
    {
        get
        {
            if (Clip == null) return 0f;
            var length = Clip.Length;
            return Loop ? (float)(Time - Math.Floor(Time / length) * length) : (float)Math.Min(Time, length);
        }
    }

    /// <summary><see cref="AnimationTime"/> as a fraction of the clip, 0 to 1: what a drawer poses the body by.</summary>
    public float NormalizedTime => Clip == null ? 0f : AnimationTime / Clip.Length;

    /// <summary>Raised when the entry becomes current on its track.</summary>
    public event Action<TrackEntry>? Started;

    /// <summary>Raised at the end of each pass (every loop of a looping entry, once for a single play).</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Raised when the entry leaves its track: replaced, followed by its queued successor, or cleared.</summary>
    public event Action<TrackEntry>? Ended;

    /// <summary>Raised for each timed event of the clip, once per pass, with the event's name.</summary>
    public event Action<TrackEntry, string>? EventFired;

    internal void Begin(AnimationClip clip, int track, bool loop)
    {
        Clip = clip;
        TrackIndex = track;
        Loop = loop;
        Time = 0;
        StartAt = 0;
        Pass = 0;
        NextEvent = 0;
        Finished = false;
        Next = null;
        Started = null;
        Completed = null;
        Ended = null;
        EventFired = null;
    }

    internal void Raise(TrackEntryEvent kind, string? name)
    {
        switch (kind)
        {
            case TrackEntryEvent.Start: Started?.Invoke(this); break;
            case TrackEntryEvent.Complete: Completed?.Invoke(this); break;
            case TrackEntryEvent.End: Ended?.Invoke(this); break;
            case TrackEntryEvent.Event: EventFired?.Invoke(this, name!); break;
        }
    }

    internal void Release()
    {
        Clip = null;
        Next = null;
        Started = null;
        Completed = null;
        Ended = null;
        EventFired = null;
    }

    /// <summary>The clip's name.</summary>
    public override string ToString() => Name;
}
