namespace Juicefall.Engine.Animation;

/// <summary>The clips of one kind of character, by name; a template holds one and hands it to each copy.</summary>
public sealed class AnimationClipSet
{
    readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);

    public AnimationClipSet(params AnimationClip[] clips)
    {
        foreach (var clip in clips) Add(clip);
    }

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public void Add(AnimationClip clip) => clips[clip.Name] = clip;

    public AnimationClip? Find(string name) => clips.GetValueOrDefault(name);
}
