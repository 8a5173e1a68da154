/*
 * Registers builders for the gun's bullet and its pop effect. The two are linked by path:
 * BuildBullet loads the pop as the bullet's impact template, so the pop's path must be known by
 * the time a bullet is built.
 */
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Shooting;

namespace Juicefall.Game.Battle.Templates;

/// <summary>The gun's bubble and the pop it leaves where it strikes.</summary>
public static class BulletTemplates
{
    public const string BulletPath = "Prefabs/Bullet/Bullet";
    public const string BulletPopPath = "Prefabs/Effect/BulletPop";

    public static void Register(Juicefall.Engine.Engine engine)
    {
        // Registered ahead of the bullet, so its path resolves whenever BuildBullet runs.
        engine.Resources.RegisterTemplate(BulletPopPath, BuildPop);
        engine.Resources.RegisterTemplate(BulletPath, BuildBullet);
    }

    static SceneObject BuildPop(Juicefall.Engine.Engine engine)
    {
        var pop = new SceneObject(engine, "BulletPop");
        pop.AddComponent(new SpriteRenderer { Sprite = engine.Resources.LoadSprite(BattleSprites.BulletPop), SortingLayer = SortingLayer.Effect });
        pop.AddComponent<ImpactEffect>();
        return pop;
    }

    static SceneObject BuildBullet(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "Bullet");
        var picture = engine.Resources.LoadSprite(BattleSprites.Bullet);
        var renderer = root.AddComponent(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayer.Effect });
        var hitbox = root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.2f });
        var body = root.AddComponent(new Rigidbody2D { IsKinematic = true });
        // The gun's id marks this damage as belonging to no skill in the run statistics.
        var controller = TemplateParts.PlayerAttack(root, Stats.RunStatistics.Gun);
        // The parts made above are handed over directly. PlayerShooting.Fire uses damageController
        // without a null check, so it must be set here.
        root.AddComponent(new BulletMovement
        {
            hitbox = hitbox,
            rigid2d = body,
            bullet = picture,
            spriteRenderer = renderer,
            damageController = controller,
            impact = engine.Resources.LoadTemplate(BulletPopPath),
        });
        return root;
    }
}
