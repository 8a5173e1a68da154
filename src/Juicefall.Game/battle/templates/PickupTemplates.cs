/*
 * Registers the two pickups: Register calls Add once per kind, and Add stores a builder that makes
 * the picture, a trigger circle and a BonusInGame carrying the id.
 */
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Pickups;

namespace Juicefall.Game.Battle.Templates;

/// <summary>The pickups "Prefabs/BonusInGame/Item{id}": 1 restores health, 2 gives experience.</summary>
public static class PickupTemplates
{
    public const string Folder = "Prefabs/BonusInGame/";
    /// <summary>
    /// Shared by both kinds, so the reach of a pickup does not depend on its picture's size.
    /// </summary>
    const float Radius = 0.3f;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        Add(engine, 1, BattleSprites.PickupHp);
        Add(engine, 2, BattleSprites.PickupExp);
    }

    static void Add(Juicefall.Engine.Engine engine, int id, string sprite)
    {
        var name = "Item" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        engine.Resources.RegisterTemplate(Folder + name, e =>
        {
            var obj = EffectTemplates.Picture(e, name, sprite, SortingLayer.Body).SceneObject;
            // As a trigger it reports overlaps without blocking anyone's movement.
            obj.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = Radius });
            obj.AddComponent(new BonusInGame { id = id });
            return obj;
        });
    }
}
