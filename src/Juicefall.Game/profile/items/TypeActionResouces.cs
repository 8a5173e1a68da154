namespace Juicefall.Game.Profile.Items;

/// <summary>What a resource report to analytics says happened; stored and sent as integers.</summary>
public enum TypeActionResouces
{
    Earn = 0,
    Spend = 1,
    Buy = 2,
}
