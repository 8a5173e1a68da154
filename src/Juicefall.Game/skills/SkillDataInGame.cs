using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills;

/// <summary>
/// One skill the player owns in battle. The collection copies its level and option counters in and calls the
/// hooks; kinds override them to load their numbers, apply evolutions and cast their effect. A copy that was
/// never started (<see cref="isInit"/> false) only renders card texts, at level-0 values.
/// </summary>
public abstract class SkillDataInGame : Behaviour
{
    public Skill dataSkill = null!;
    public Template? prefabSkill;
    public int level;
    public int levelEvolveOptionA;
    public int levelEvolveOptionB;
    public bool isInit;
    public ScheduleHandle ICastSkill;
    public string desc = "";

    public int Id => dataSkill.id;

    /// <summary>The battle's first player.</summary>
    public BaseCharacter? PlayerController => ModeManager.Instance?.Player;

    public StatPlayer? StatPlayer => PlayerController?.StatController as StatPlayer;

    public virtual void OnStart() => isInit = true;

    public virtual void AddLevel() { }

    public virtual void AddLevelEvolveA() { }

    public virtual void AddLevelEvolveB() { }

    public virtual void StopSkill() => ICastSkill.Cancel();

    public virtual void SpawnPrefab() { }

    /// <summary>The card text: kinds fill <see cref="desc"/> from the template and call this last.</summary>
    public virtual string GetDescription(BaseCharacter? player)
    {
        desc = desc.Replace("+n", "\n", StringComparison.Ordinal);
        return desc;
    }

    public virtual string GetDescriptionEvovleA(BaseCharacter? player) =>
        EvolveText(dataSkill.descriptionEvolveA, dataSkill.evolveABonus, NextEvolveIndex(player, Evolve.OptionA));

    public virtual string GetDescriptionEvovleB(BaseCharacter? player) =>
        EvolveText(dataSkill.descriptionEvolveB, dataSkill.evolveBBonus, NextEvolveIndex(player, Evolve.OptionB));

    static string EvolveText(string template, List<float> bonuses, int index)
    {
        var value = EvolveEntry(bonuses, index);
        if (template.Contains('%')) value *= 100f;
        return UtilityGame.Format(template, value);
    }

    /// <summary>
    /// The entry the next choice of the option applies, read from the player's own count of that option: this
    /// object's counter reads 0 both before and after the first choice, so it cannot tell.
    /// </summary>
    int NextEvolveIndex(BaseCharacter? player, Evolve option)
    {
        var owned = player?.GetComponent<PlayerSkillCollection>();
        if (owned == null || !owned.skillInfoDict.TryGetValue(Id, out var info)) return 0;
        return (option == Evolve.OptionA ? info.levelEvolveOptionA : info.levelEvolveOptionB) + 1;
    }

    /// <summary>The value the next level will have: <c>levelBonus[level + 1]</c> once started, else <c>levelBonus[0]</c>.</summary>
    protected float NextLevelBonus
    {
        get
        {
            var bonuses = dataSkill.levelBonus;
            if (bonuses.Count == 0) return 0f;
            var index = isInit ? Math.Min(level + 1, bonuses.Count - 1) : 0;
            return bonuses[index];
        }
    }

    /// <summary>The current level's value.</summary>
    protected float LevelBonus => dataSkill.levelBonus[Math.Min(level, dataSkill.levelBonus.Count - 1)];

    /// <summary>The whole part of the current level's value, for skills that count bullets or bounces.</summary>
    protected int LevelCount => (int)LevelBonus;

    /// <summary>The whole part of <see cref="NextLevelBonus"/>.</summary>
    protected int NextLevelCount => (int)NextLevelBonus;

    /// <summary>Starts the card text from the template.</summary>
    protected void BeginDescription() => desc = dataSkill.description;

    /// <summary>Puts <paramref name="value"/> ("{0}" form) where the template has the placeholder, and only there.</summary>
    protected void FillPlaceholder(string placeholder, float value)
    {
        if (!desc.Contains(placeholder, StringComparison.Ordinal)) return;
        desc = desc.Replace(placeholder, UtilityGame.Format("{0}", value), StringComparison.Ordinal);
    }

    /// <summary>The option counter after the evolution being applied, as an index into the option's table.</summary>
    protected static float EvolveEntry(List<float> bonuses, int counter) =>
        bonuses.Count == 0 ? 0f : bonuses[Math.Clamp(counter, 0, bonuses.Count - 1)];

    protected override void OnDestroy() => StopSkill();
}
