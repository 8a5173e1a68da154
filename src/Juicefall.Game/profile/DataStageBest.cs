namespace Juicefall.Game.Profile;

/// <summary>The longest a player has lasted in one stage (key <see cref="Core.UtilityGame.GetStageId"/>), in seconds.</summary>
public sealed class DataStageBest
{
    public int stageKey;
    public float timeSurvived;
}
