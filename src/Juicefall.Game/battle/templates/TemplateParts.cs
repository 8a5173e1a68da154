using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Templates;

/// <summary>Small building steps the battle's templates share.</summary>
internal static class TemplateParts
{
    /// <summary>A new child object at a local position.</summary>
    public static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(parent.Engine, name);
        child.SetParent(parent);
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>A new child object showing one picture.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string name, string sprite, SortingLayer layer,
        Vector3 at = default, int order = 0) =>
        Child(parent, name, at).AddComponent(new SpriteRenderer
        {
            Sprite = parent.Engine.Resources.LoadSprite(sprite),
            SortingLayer = layer,
            OrderInLayer = order,
        });

    /// <summary>
    /// Makes the object an attack area of the player's side: tagged "PlayerAttack", with a damage controller the caster
    /// fills; its hits count for the skill (0: the gun).
    /// </summary>
    public static ShootDamageController PlayerAttack(SceneObject area, int skillId)
    {
        area.Tag = BaseCharacter.TAG_PLAYER_ATTACK;
        return area.AddComponent(new ShootDamageController { typePlayer = TypeCharacter.Player, skillId = skillId });
    }
}
