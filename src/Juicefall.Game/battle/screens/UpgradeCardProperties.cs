namespace Juicefall.Game.Battle.Screens;

/// <summary>The skill whose evolution the evolution window offers.</summary>
public sealed class UpgradeCardProperties
{
    public int skillId;
}
