namespace Juicefall.Game.Data.Artifacts;

/// <summary>Levels an equipped artifact adds to one skill.</summary>
public sealed class ArtifactBonusLevelSkill
{
    public int skillId;
    public int bonusLevel;
}
