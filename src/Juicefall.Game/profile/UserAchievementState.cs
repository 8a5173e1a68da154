namespace Juicefall.Game.Profile;

/// <summary>The state of one achievement.</summary>
public sealed class UserAchievementState
{
    public int id;
    public int value;
    public bool wasClaim;
    public int currentStep;
    public int valueExtra;
}
