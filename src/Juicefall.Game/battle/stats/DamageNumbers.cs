using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Options;

namespace Juicefall.Game.Battle.Stats;

/// <summary>
/// Small numbers that rise over struck fruit and fade, critical hits larger and golden. A fixed ring of entries
/// (the oldest gives way when all are in use); hits on the same fruit close together add up in one number, so a
/// swarm under the ring of fire stays readable. Drawn digit by digit from ten fixed texts straight into the frame's
/// list, after the world: nothing is allocated or sorted per number. Game time drives them, so a pause holds them.
/// Off when the player's options say so.
/// </summary>
public sealed class DamageNumbers : Behaviour, IWorldOverlay
{
    public const int Capacity = 96;
    public const float Lifetime = 0.75f;
    const float MergeAge = 0.2f;
    const float Rise = 0.7f;
    const float HeadHeight = 0.9f;
    const float FontSize = 30f;
    const float CritFontSize = 44f;
    const int MostDigits = 7;

    static readonly string[] digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];
    static readonly Color CritColor = Color.FromBytes(0xFF, 0xD2, 0x3A);
    static readonly Color CritOutline = Color.FromBytes(0xB0, 0x1E, 0x2E);
    static readonly Color Outline = Color.FromBytes(0x3A, 0x24, 0x33);

    readonly Vector2[] positions = new Vector2[Capacity];
    readonly float[] amounts = new float[Capacity];
    readonly float[] ages = new float[Capacity];
    readonly bool[] crits = new bool[Capacity];
    readonly BaseCharacter?[] targets = new BaseCharacter?[Capacity];
    readonly float[] digitWidth = new float[digits.Length];
    readonly float[] critDigitWidth = new float[digits.Length];
    readonly int[] scratch = new int[MostDigits];
    int next;
    int seenOptions = -1;
    bool shown = true;

    /// <summary>Numbers on screen now.</summary>
    public int Live
    {
        get
        {
            var live = 0;
            for (var i = 0; i < Capacity; i++)
                if (ages[i] < Lifetime) live++;
            return live;
        }
    }

    protected override void Awake()
    {
        Array.Fill(ages, Lifetime);
        for (var d = 0; d < digits.Length; d++)
        {
            digitWidth[d] = Engine.Renderer.MeasureText(digits[d], FontSize).X;
            critDigitWidth[d] = Engine.Renderer.MeasureText(digits[d], CritFontSize).X;
        }
    }

    protected override void OnEnable()
    {
        RunStatistics.Of(Engine).Numbers = this;
        Engine.World.AddOverlay(this);
    }

    protected override void OnDisable()
    {
        var statistics = RunStatistics.Of(Engine);
        if (statistics.Numbers == this) statistics.Numbers = null;
        Engine.World.RemoveOverlay(this);
    }

    /// <summary>A hit of <paramref name="amount"/> on the fruit.</summary>
    public void Show(BaseCharacter target, float amount, bool crit)
    {
        if (!shown) return;
        // Newest first: ages only grow going back round the ring, so the first one past merging ends the search.
        for (var back = 1; back <= Capacity; back++)
        {
            var i = (next - back + Capacity) % Capacity;
            if (ages[i] >= MergeAge) break;
            if (targets[i] != target || crits[i] != crit) continue;
            amounts[i] += amount;
            return;
        }
        var at = next;
        next = (next + 1) % Capacity;
        var p = target.Transform.Position;
        positions[at] = new Vector2(p.X, p.Y + HeadHeight);
        amounts[at] = amount;
        ages[at] = 0f;
        crits[at] = crit;
        targets[at] = target;
    }

    protected override void Update()
    {
        var options = OptionsManager.Existing;
        if (options != null && options.Version != seenOptions)
        {
            seenOptions = options.Version;
            shown = options.Current.damageNumbers;
            if (!shown) Clear();
        }
        Advance(Engine.Time.DeltaTime);
    }

    /// <summary>Ages the numbers by seconds of game time; those past their life end.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f) return;
        for (var i = 0; i < Capacity; i++)
        {
            if (ages[i] >= Lifetime) continue;
            ages[i] += dt;
            if (ages[i] >= Lifetime) targets[i] = null;
        }
    }

    public void Draw(RenderQueue queue, in Matrix3x2 worldToCanvas)
    {
        for (var i = 0; i < Capacity; i++)
        {
            var age = ages[i];
            if (age >= Lifetime) continue;
            var t = age / Lifetime;
            var lift = Rise * (1f - (1f - t) * (1f - t));
            var at = Vector2.Transform(positions[i] + new Vector2(0f, lift), worldToCanvas);
            var alpha = t < 0.65f ? 1f : 1f - (t - 0.65f) / 0.35f;
            DrawNumber(queue, at, amounts[i], crits[i], alpha);
        }
    }

    void DrawNumber(RenderQueue queue, Vector2 centre, float amount, bool crit, float alpha)
    {
        var value = (int)MathF.Min(MathF.Round(amount), 9_999_999f);
        if (value < 1) value = 1;
        var count = 0;
        for (var v = value; v > 0 && count < MostDigits; v /= 10) scratch[count++] = v % 10;
        var widths = crit ? critDigitWidth : digitWidth;
        var size = crit ? CritFontSize : FontSize;
        var total = 0f;
        for (var k = 0; k < count; k++) total += widths[scratch[k]];
        var x = centre.X - total * 0.5f;
        var y = centre.Y - size * 0.5f;
        var fill = (crit ? CritColor : Color.White).WithAlpha(alpha);
        var outline = (crit ? CritOutline : Outline).WithAlpha(alpha);
        for (var k = count - 1; k >= 0; k--)
        {
            var d = scratch[k];
            queue.AddText(digits[d], new Vector2(x, y), size, fill, 2.5f, outline);
            x += widths[d];
        }
    }

    internal void Clear()
    {
        Array.Fill(ages, Lifetime);
        Array.Clear(targets);
    }
}
