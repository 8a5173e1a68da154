using Juicefall.Engine.Rendering;

namespace Juicefall.Game.Battle.Combat;

/// <summary>
/// Named tint values of one body renderer, applied all at once. Floats go to the renderer by name; the fill
/// alpha, or the dark tint's opacity, drives the renderer's flash.
/// </summary>
public sealed class MaterialPropertySet
{
    public const string FillAlpha = "_FillAlpha";
    public const string FillColor = "_FillColor";

    // Room for every name a body uses (fill alpha and colour, tint, dark tint), and the fill alpha there from the
    // start so the first apply gives the renderer its value: a fruit's first flash or freeze then allocates nothing.
    const int Names = 4;

    readonly Dictionary<string, float> floats = new(Names, StringComparer.Ordinal) { [FillAlpha] = 0f };
    readonly Dictionary<string, Color> colors = new(Names, StringComparer.Ordinal);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => colors[name] = value;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.Clear);

    /// <param name="darkTint">Name of the dark tint colour, whose opacity also flashes the body.</param>
    public void ApplyTo(SpriteRenderer? renderer, string darkTint)
    {
        if (renderer == null) return;
        foreach (var (name, amount) in floats) renderer.SetFloat(name, amount);
        renderer.Flash = MathF.Max(GetFloat(FillAlpha), GetColor(darkTint).A);
    }
}
