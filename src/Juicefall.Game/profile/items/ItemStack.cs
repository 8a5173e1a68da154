namespace Juicefall.Game.Profile.Items;

/// <summary>An artifact entry that stacks its fragments. Spending may take the count below 0.</summary>
public sealed class ItemStack : ItemArtifact
{
    public override bool IsCanStack => true;

    public override void Add(long amount) => fragment = ToInt((long)fragment + amount);

    public override void Sub(long amount) => fragment = ToInt((long)fragment - amount);

    static int ToInt(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
