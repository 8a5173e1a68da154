namespace Juicefall.Desktop.Audio;

/// <summary>The sounds to synthesise, by name: each a length and a recipe that writes into a <see cref="Synth"/>.</summary>
public sealed class SoundBook
{
    readonly Dictionary<string, (float Seconds, Action<Synth> Recipe, int Voices)> recipes = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => recipes.Keys;

    /// <summary>Adds a sound; <paramref name="voices"/> is how many copies may play at once.</summary>
    public void Add(string name, float seconds, Action<Synth> recipe, int voices = 4)
    {
        if (!recipes.TryAdd(name, (seconds, recipe, Math.Max(1, voices))))
            throw new ArgumentException($"A sound named '{name}' is already in the book.", nameof(name));
    }

    public int Voices(string name) => recipes[name].Voices;

    /// <summary>Every sound as 16-bit samples, synthesised side by side on all cores.</summary>
    public IReadOnlyDictionary<string, short[]> RenderAll()
    {
        var names = new List<string>(recipes.Keys);
        var samples = new short[names.Count][];
        Parallel.For(0, names.Count, i => samples[i] = Render(names[i]).ToPcm16());
        var all = new Dictionary<string, short[]>(names.Count, StringComparer.Ordinal);
        for (var i = 0; i < names.Count; i++) all[names[i]] = samples[i];
        return all;
    }

    public Synth Render(string name)
    {
        var (seconds, recipe, _) = recipes[name];
        var synth = new Synth(seconds);
        recipe(synth);
        return synth;
    }
}
