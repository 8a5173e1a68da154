namespace Juicefall.Engine.Animation;

/// <summary>The clips of one kind of character, by name; a template holds one and hands it to each copy.</summary>
public sealed class AnimationClipSet
{
    readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);

    /// <summary>A set of the given clips; of two with one name, the later is kept.</summary>
    public AnimationClipSet(params AnimationClip[] clips)
    {
        foreach (var clip in clips) Add(clip);
    }

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public void Add(AnimationClip clip) => clips[clip.Name] = clip;

    /// <summary>The clip with this name, or null when the set has none.</summary>
    public AnimationClip? Find(string name) => clips.GetValueOrDefault(name);
}
