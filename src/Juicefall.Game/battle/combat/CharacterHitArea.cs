using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Combat;

/// <summary>
/// Hears the overlaps of a character's hit area and hands them to its character. It sits on the hit area's own
/// object, so overlaps of the character's other triggers (detection areas, pickup magnets) never count as hits.
/// </summary>
public sealed class CharacterHitArea : Behaviour, ITriggerListener
{
    public BaseCharacter? character;

    public void OnTriggerEnter2D(Collider2D other) => character?.OnHitAreaEnter(other);

    public void OnTriggerExit2D(Collider2D other) => character?.OnHitAreaExit(other);
}
