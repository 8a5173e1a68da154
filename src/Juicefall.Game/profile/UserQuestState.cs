namespace Juicefall.Game.Profile;

/// <summary>Today's state of one daily quest.</summary>
public sealed class UserQuestState
{
    public int id;
    public int value;
    public bool wasClaim;
    public int target;
    public int currentIndexRandomRequire;
    public int skillIdRandom;
}
