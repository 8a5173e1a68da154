namespace Juicefall.Game.Core;

/// <summary>
/// Plays and stops the entries of its sound list by name. When it starts (the frame after it is made) each
/// entry i gets a child player "Sound_" + i + "_" + name; until then requests do nothing. Only the first
/// entry with a name is ever used. Music requests by <see cref="PlayBGM"/> have no effect.
/// </summary>
public sealed class AudioManager : SingletonMonoDontDestroy<AudioManager>
{
    public List<Sound> sound = new();

    /// <summary>Kept empty; no caller reads it.</summary>
    public string currentNameBGM = "";

    /// <summary>Nothing to set up; the start sequence calls it so the manager exists.</summary>
    public void Init() { }

    protected override void Start()
    {
        for (var i = 0; i < sound.Count; i++)
        {
            var entry = sound[i];
            var source = Engine.Audio.CreateSource("Sound_" + i + "_" + entry.clipName, entry.clip, SceneObject);
            source.Pitch = entry.pitch;
            source.Volume = entry.volume;
            source.Loop = entry.loop;
            source.Channel = entry.channel;
            source.PlayOnAwake = entry.PlayOnAwake;
            // The player is already enabled, so its own start-on-enable has passed.
            if (entry.PlayOnAwake) source.Play();
            entry.source = source;
        }
    }

    /// <summary>Starts the first entry of that name from its beginning; no entry, or not started yet: nothing.</summary>
    public void PlaySound(string name) => Find(name)?.source?.Play();

    public void StopSound(string name) => Find(name)?.source?.Stop();

    public void PlayBGM(string name) { }

    Sound? Find(string name)
    {
        for (var i = 0; i < sound.Count; i++)
            if (string.Equals(sound[i].clipName, name, StringComparison.Ordinal)) return sound[i];
        return null;
    }
}
