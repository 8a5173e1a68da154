using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Animation;

/// <summary>
/// A character's animated body: clips from its <see cref="Clips"/> played on numbered tracks (track 0 the base
/// motion, higher tracks layered over it), advanced each Update by game time × <see cref="TimeScale"/>, so it
/// stands still while the game is paused. The desktop poses the body from each track's clip and
/// <see cref="TrackEntry.NormalizedTime"/>.
/// Callbacks, in the order they are delivered:
/// <list type="bullet">
/// <item>SetAnimation: Ended of the entry it replaces, then Started of the new one. Queued entries that never
/// started are dropped without callbacks.</item>
/// <item>ClearTrack / ClearTracks: Ended of each current entry, lowest track first.</item>
/// <item>Update, track by track: the timed events and pass ends in time order (an event at the very end of a
/// pass comes before that pass's Completed); then, when a queued entry is due, Ended of the current one and
/// Started of the queued one, whose own events follow for the time left in the frame.</item>
/// </list>
/// Each callback runs the entry's handlers, then the skeleton-wide ones. Callbacks run after the change that
/// caused them is made; what a callback changes takes effect at once and its own callbacks follow those
/// already waiting. An unknown clip name is logged once and changes nothing.
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    // Float frame times add up a hair short of a pass end; this lets them reach it.
    const double Tolerance = 1e-6;

    TrackEntry?[] tracks = new TrackEntry?[2];
    readonly Stack<TrackEntry> free = new();

    /// <summary>A skeleton with no clips yet; its template sets <see cref="Clips"/>.</summary>
    public SkeletonAnimation()
    {
        // A switch takes the new entry before the old one's End hands it back, so a track needs two; making them
        // with the skeleton keeps a pooled character's first switches from allocating in battle.
        free.Push(new TrackEntry());
        free.Push(new TrackEntry());
    }
    readonly List<PendingAnimationEvent> pending = new();
    HashSet<string>? reported;
    // The engine's clock, kept at hand: a crowd's updates would each go through their object to reach it.
    GameClock? clock;
    bool delivering;
    float timeScale = 1f;

    /// <summary>The clips this skeleton can play (set by the character's template).</summary>
    public AnimationClipSet? Clips { get; set; }

    /// <summary>Multiplier of game time for this skeleton (0 or more).</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Tint of the whole body.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal scale of the body; -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1f;

    /// <summary>True while the body is mirrored (<see cref="ScaleX"/> below 0).</summary>
    public bool FlipX
    {
        get => ScaleX < 0f;
        set => ScaleX = value ? -MathF.Abs(ScaleX) : MathF.Abs(ScaleX);
    }

    /// <summary>Number of track slots in use so far (tracks above it are empty).</summary>
    public int TrackCount => tracks.Length;

    /// <summary>Raised when any entry becomes current.</summary>
    public event Action<TrackEntry>? AnimationStarted;

    /// <summary>Raised at the end of each pass of any entry.</summary>
    public event Action<TrackEntry>? AnimationCompleted;

    /// <summary>Raised when any entry leaves its track.</summary>
    public event Action<TrackEntry>? AnimationEnded;

    /// <summary>Raised for each timed event of any entry.</summary>
    public event Action<TrackEntry, string>? AnimationEventFired;

    /// <summary>The entry playing on a track, or null.</summary>
    public TrackEntry? GetCurrent(int track) => track >= 0 && track < tracks.Length ? tracks[track] : null;

    /// <summary>The name of the clip playing on a track, or null.</summary>
    public string? GetCurrentName(int track) => GetCurrent(track)?.Clip?.Name;

    /// <summary>True when the clip named <paramref name="name"/> is the current entry of <paramref name="track"/>.</summary>
    public bool IsPlaying(int track, string name) => GetCurrentName(track) == name;

    /// <summary>
    /// Plays a clip on a track at once, replacing what played there and dropping its queue; null (and
    /// nothing changes) for an unknown name. <paramref name="loop"/> null takes the clip's own setting.
    /// </summary>
    public TrackEntry? SetAnimation(int track, string name, bool? loop = null)
    {
        var clip = Find(name);
        if (clip == null) return null;
        EnsureTrack(track);
        var old = tracks[track];
        tracks[track] = null;
        if (old != null) Leave(old);
        var entry = Take(clip, track, loop ?? clip.Loop);
        tracks[track] = entry;
        pending.Add(new PendingAnimationEvent(entry, TrackEntryEvent.Start, null));
        Deliver();
        return entry;
    }

    /// <summary>
    /// Queues a clip to follow the last entry of a track: <paramref name="delay"/> seconds after that entry's
    /// current pass ends (for a single play already past its end: at the next update). On an empty track it
    /// plays at once. Null for an unknown name.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool? loop = null, float delay = 0f)
    {
        var clip = Find(name);
        if (clip == null) return null;
        EnsureTrack(track);
        var current = tracks[track];
        if (current == null) return SetAnimation(track, name, loop);
        var last = current;
        while (last.Next != null) last = last.Next;
        var entry = Take(clip, track, loop ?? clip.Loop);
        var length = (double)last.Clip!.Length;
        var passEnd = last.Loop ? length * (Math.Floor(last.Time / length + Tolerance) + 1) : Math.Max(length, last.Time);
        entry.StartAt = passEnd + Math.Max(0f, delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Stops a track: its entry ends and its queue is dropped.</summary>
    public void ClearTrack(int track)
    {
        ClearQuietly(track);
        Deliver();
    }

    /// <summary>Stops every track, lowest first.</summary>
    public void ClearTracks()
    {
        for (var i = 0; i < tracks.Length; i++) ClearQuietly(i);
        Deliver();
    }

    /// <summary>Keeps the engine's clock at hand for the updates.</summary>
    protected internal override void Awake() => clock = Engine.Time;

    /// <summary>
    /// Advances every track by the frame's game time × <see cref="TimeScale"/>, delivering the events, pass ends and
    /// hand-overs to queued entries that time covers.
    /// </summary>
    protected internal override void Update()
    {
        var delta = clock!.DeltaTime * timeScale;
        for (var track = 0; track < tracks.Length; track++)
        {
            var entry = tracks[track];
            if (entry == null) continue;
            entry.Time += delta;
            Advance(track, entry);
        }
    }

    /// <summary>Raises the entry's events up to its time, then hands over to due queued entries.</summary>
    void Advance(int track, TrackEntry entry)
    {
        var handedOver = false;
        while (true)
        {
            var next = entry.Next;
            // Most frames raise nothing; the pending list is only empty then, so there is nothing to deliver.
            if (Scan(entry, next != null ? Math.Min(entry.Time, next.StartAt) : entry.Time) | handedOver) Deliver();
            // A callback may have replaced or cleared the entry; its successor starts from the next frame.
            if (tracks[track] != entry || next != entry.Next || next == null) return;
            if (entry.Time + Tolerance < next.StartAt) return;
            next.Time = Math.Max(0, entry.Time - next.StartAt);
            entry.Next = null;
            tracks[track] = next;
            pending.Add(new PendingAnimationEvent(entry, TrackEntryEvent.End, null));
            pending.Add(new PendingAnimationEvent(next, TrackEntryEvent.Start, null));
            handedOver = true;
            entry = next;
        }
    }

    /// <summary>Queues the entry's events and pass ends up to <paramref name="until"/>; true when it queued any.</summary>
    bool Scan(TrackEntry entry, double until)
    {
        var clip = entry.Clip!;
        double length = clip.Length;
        var queued = false;
        while (!entry.Finished)
        {
            var passStart = entry.Pass * length;
            if (entry.NextEvent < clip.EventCount)
            {
                var e = clip.EventAt(entry.NextEvent);
                if (passStart + e.Time > until + Tolerance) return queued;
                entry.NextEvent++;
                pending.Add(new PendingAnimationEvent(entry, TrackEntryEvent.Event, e.Name));
                queued = true;
                continue;
            }
            if (passStart + length > until + Tolerance) return queued;
            pending.Add(new PendingAnimationEvent(entry, TrackEntryEvent.Complete, null));
            queued = true;
            if (entry.Loop)
            {
                entry.Pass++;
                entry.NextEvent = 0;
            }
            else
            {
                entry.Finished = true;
            }
        }
        return queued;
    }

    void ClearQuietly(int track)
    {
        if (track < 0 || track >= tracks.Length) return;
        var entry = tracks[track];
        if (entry == null) return;
        tracks[track] = null;
        Leave(entry);
    }

    /// <summary>Takes an entry off its track: its queue goes back unplayed, its End is queued.</summary>
    void Leave(TrackEntry entry)
    {
        for (var queued = entry.Next; queued != null;)
        {
            var after = queued.Next;
            Give(queued);
            queued = after;
        }
        entry.Next = null;
        pending.Add(new PendingAnimationEvent(entry, TrackEntryEvent.End, null));
    }

    void Deliver()
    {
        if (delivering) return;
        delivering = true;
        try
        {
            // By index: callbacks add to the list while it is read.
            for (var i = 0; i < pending.Count; i++)
            {
                var (entry, kind, name) = pending[i];
                entry.Raise(kind, name);
                switch (kind)
                {
                    case TrackEntryEvent.Start: AnimationStarted?.Invoke(entry); break;
                    case TrackEntryEvent.Complete: AnimationCompleted?.Invoke(entry); break;
                    case TrackEntryEvent.Event: AnimationEventFired?.Invoke(entry, name!); break;
                    case TrackEntryEvent.End:
                        AnimationEnded?.Invoke(entry);
                        Give(entry);
                        break;
                }
            }
        }
        finally
        {
            pending.Clear();
            delivering = false;
        }
    }

    AnimationClip? Find(string name)
    {
        var clip = Clips?.Find(name);
        if (clip == null && (reported ??= new HashSet<string>(StringComparer.Ordinal)).Add(name))
            Engine.Log.Warning($"Skeleton '{SceneObject.Name}' has no animation '{name}'.");
        return clip;
    }

    void EnsureTrack(int track)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        if (track >= tracks.Length) Array.Resize(ref tracks, Math.Max(track + 1, tracks.Length * 2));
    }

    TrackEntry Take(AnimationClip clip, int track, bool loop)
    {
        var entry = free.Count > 0 ? free.Pop() : new TrackEntry();
        entry.Begin(clip, track, loop);
        return entry;
    }

    void Give(TrackEntry entry)
    {
        entry.Release();
        free.Push(entry);
    }
}
