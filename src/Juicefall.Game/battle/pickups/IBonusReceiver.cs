using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Pickups;

/// <summary>The player's side of a pickup: HP restores value × maximum health, EXP earns value experience.</summary>
public interface IBonusReceiver
{
    void AddBonusIngame(ItemType effect, float value);
}
