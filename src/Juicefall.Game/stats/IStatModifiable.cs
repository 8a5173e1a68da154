namespace Juicefall.Game.Stats;

/// <summary>A stat that carries modifiers. Adding, removing or clearing does not recompute; <see cref="UpdateModifiers"/> does.</summary>
public interface IStatModifiable
{
    float StatModifierValue { get; }
    void AddModifier(StatModifier modifier);
    void RemoveModifier(StatModifier modifier);
    void ClearModifiers();
    void UpdateModifiers();
}
