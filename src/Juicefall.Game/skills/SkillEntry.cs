using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills;

/// <summary>
/// Everything the game knows of one skill id: the record kind its data table fills, the in-battle behaviour
/// made for the player, the effect template that behaviour casts (none for skills that only change the gun or
/// a stat) and the look of its card icon.
/// </summary>
public sealed record SkillEntry(
    int Id,
    Func<Skill> NewData,
    Func<Juicefall.Engine.Engine, SkillDataInGame> NewBehaviour,
    string? EffectPath,
    IconStyle Icon);
