/*
 * Plays rendered samples through raylib and hands out voice ids to control them. The constructor
 * loads each sound and its aliases into consecutive slots of one list, and byName keeps each
 * sound's range. Play picks a slot, raises its generation and packs both into the id; Stop,
 * SetVolume, SetPitch and IsPlaying unpack it through TryResolve, which rejects outdated ids. The
 * device must be opened before Create, and Update must be called regularly, as it is what restarts
 * loops.
 */
using Juicefall.Engine.Audio;
using Raylib_cs;

namespace Juicefall.Desktop.Audio;

/// <summary>
/// Synthesised sounds played through raylib. Each sound has a few copies (aliases sharing its samples) so it can
/// overlap itself; a voice id names one copy and one use of it, so a stale id never touches a later use.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// The low 12 bits hold the slot, leaving room for 4096 copies, and the 19 bits above hold the
    /// generation. Together they fill 31 bits, so an id is never negative: generation 3 in slot 5
    /// gives 3 * 4096 + 5 = 12293.
    /// </summary>
    const int IndexBits = 12;
    const int IndexMask = (1 << IndexBits) - 1;

    readonly Dictionary<string, (int First, int Count)> byName = new(StringComparer.Ordinal);
    readonly List<Copy> copies = new();
    readonly List<Sound> originals = new();
    long plays;

    RaylibAudioBackend(SoundBook book, IReadOnlyDictionary<string, short[]> samples)
    {
        foreach (var name in book.Names)
        {
            var pcm = samples[name];
            Sound sound;
            // The pointer is valid only while the array is pinned, so the load happens inside this
            // block.
            fixed (short* data = pcm)
            {
                var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = Synth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
                sound = Raylib.LoadSoundFromWave(wave);
            }
            originals.Add(sound);
            var count = book.Voices(name);
            // Read before the copies are added, so Count is the first slot: after a sound with 8
            // voices, the next starts at 8.
            byName[name] = (copies.Count, count);
            copies.Add(new Copy(sound));
            for (var i = 1; i < count; i++) copies.Add(new Copy(Raylib.LoadSoundAlias(sound)));
        }
    }

    /// <summary>Opens the audio device; false when there is none.</summary>
    public static bool OpenDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Makes the book's sounds from their samples, on the opened device.</summary>
    public static RaylibAudioBackend Create(SoundBook book, IReadOnlyDictionary<string, short[]> samples) => new(book, samples);

    public bool HasSound(string name) => byName.ContainsKey(name);

    public int Play(string name, float volume, float pitch, bool loop)
    {
        // TryResolve refuses negative ids, so a caller may pass this -1 on to Stop or SetVolume
        // without effect.
        if (!byName.TryGetValue(name, out var range)) return -1;
        var index = range.First;
        for (var i = range.First; i < range.First + range.Count; i++)
        {
            if (!Busy(copies[i])) { index = i; break; }
            // All busy: take the one used longest ago.
            if (copies[i].Started < copies[index].Started) index = i;
        }
        var copy = copies[index];
        Raylib.StopSound(copy.Sound);
        // Wraps within 19 bits, from 524287 to 0; a new generation cuts off the id of the use
        // being replaced.
        copy.Generation = (copy.Generation + 1) & 0x7FFFF;
        copy.Reserved = true;
        copy.Loop = loop;
        copy.Started = ++plays;
        Raylib.SetSoundVolume(copy.Sound, volume);
        Raylib.SetSoundPitch(copy.Sound, pitch);
        Raylib.PlaySound(copy.Sound);
        return (copy.Generation << IndexBits) | index;
    }

    public void Stop(int voice)
    {
        if (!TryResolve(voice, out var copy)) return;
        Raylib.StopSound(copy.Sound);
        copy.Reserved = false;
        // Retires the id at once, so a second Stop with it does nothing.
        copy.Generation = (copy.Generation + 1) & 0x7FFFF;
    }

    public void SetVolume(int voice, float volume)
    {
        if (TryResolve(voice, out var copy)) Raylib.SetSoundVolume(copy.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (TryResolve(voice, out var copy)) Raylib.SetSoundPitch(copy.Sound, pitch);
    }

    public bool IsPlaying(int voice) => TryResolve(voice, out var copy) && Busy(copy);

    public void Update()
    {
        foreach (var copy in copies)
            if (copy.Reserved && copy.Loop && !Raylib.IsSoundPlaying(copy.Sound)) Raylib.PlaySound(copy.Sound);
    }

    public void Dispose()
    {
        // Aliases go before the originals whose samples they share; the first slot of each range
        // is the original itself, hence first + 1.
        foreach (var (first, count) in byName.Values)
            for (var i = first + 1; i < first + count; i++) Raylib.UnloadSoundAlias(copies[i].Sound);
        foreach (var sound in originals) Raylib.UnloadSound(sound);
        copies.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// A looping copy counts as busy even in the gap between its end and the restart in Update, so
    /// Play prefers other slots. A finished one-shot keeps Reserved but is free again.
    /// </summary>
    static bool Busy(Copy copy) => copy.Reserved && (copy.Loop || Raylib.IsSoundPlaying(copy.Sound));

    bool TryResolve(int voice, out Copy copy)
    {
        copy = null!;
        if (voice < 0) return false;
        var index = voice & IndexMask;
        if (index >= copies.Count || copies[index].Generation != voice >> IndexBits) return false;
        copy = copies[index];
        return true;
    }

    sealed class Copy(Sound sound)
    {
        public readonly Sound Sound = sound;
        public int Generation;
        public bool Reserved;
        public bool Loop;
        public long Started;
    }
}
