using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Templates;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// What the orbiting and aura skills spawn: the ring of fire, the justice wheel, the cat spirit with its circles
/// and balls, and the spark a ball leaves on a fruit. Every hurting part is an attack area tagged "PlayerAttack"
/// whose damage the skill sets when it casts.
/// </summary>
public static class AuraEffectTemplates
{
    public const string Folder = "Prefabs/SkillEffect/";
    public const string RingOfFirePath = Folder + "RingOfFire";
    public const string JusticeWheelPath = Folder + "JusticeWheel";
    public const string CatSpiritPath = Folder + "CatSpirit";
    public const string CircleSpiritPath = Folder + "CircleSpirit";
    public const string BallSpiritPath = Folder + "BallSpirit";
    public const string SpiritImpactPath = Folder + "SpiritImpact";

    /// <summary>The ring strikes everything inside it twice a second.</summary>
    public const float RingStrikeSeconds = 0.5f;
    public const float WheelRadius = 0.8f;
    public const float BallRadius = 0.28f;
    public const float SpiritImpactSeconds = 0.3f;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(SpiritImpactPath, BuildImpact);
        resources.RegisterTemplate(BallSpiritPath, BuildBall);
        resources.RegisterTemplate(CircleSpiritPath, BuildCircle);
        resources.RegisterTemplate(CatSpiritPath, BuildCatSpirit);
        resources.RegisterTemplate(RingOfFirePath, BuildRing);
        resources.RegisterTemplate(JusticeWheelPath, BuildWheel);
    }

    static SceneObject BuildRing(Juicefall.Engine.Engine engine)
    {
        var root = AttackArea(engine, "RingOfFire", SkillRegistry.RingOfFire, out var controller);
        // Off between strikes: each strike switches it on for one physics step.
        var hitbox = root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 1f, Enabled = false });
        root.AddComponent(new FlickHitbox { hitbox = hitbox, timeInterval = RingStrikeSeconds });
        // The ring lies on the ground: under the fruit that walk through it.
        var flames = TemplateParts.Picture(root, "Flames", AuraSkillSprites.RingOfFire, SortingLayer.Shadow).SceneObject;
        root.AddComponent(new CastRingOfFire { damageController = controller, flames = flames.Transform });
        return root;
    }

    static SceneObject BuildWheel(Juicefall.Engine.Engine engine)
    {
        var root = AttackArea(engine, "JusticeWheel", SkillRegistry.JusticeWheel, out var controller);
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = WheelRadius });
        var rim = TemplateParts.Picture(root, "Rim", AuraSkillSprites.JusticeWheel, SortingLayer.Effect).SceneObject;
        root.AddComponent(new CastJusticeWheel { damageController = controller, rim = rim.Transform });
        return root;
    }

    static SceneObject BuildCatSpirit(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "CatSpirit");
        var main = BuildCircle(engine);
        main.SetParent(root);
        root.AddComponent(new CastCatSpirit
        {
            circleSpiritMain = main.GetComponent<CircleSpirit>(),
            circlePrefab = engine.Resources.LoadTemplate(CircleSpiritPath),
        });
        return root;
    }

    static SceneObject BuildCircle(Juicefall.Engine.Engine engine)
    {
        var circle = new SceneObject(engine, "CircleSpirit");
        circle.AddComponent(new CircleSpirit { prefab = engine.Resources.LoadTemplate(BallSpiritPath), parent = circle });
        return circle;
    }

    static SceneObject BuildBall(Juicefall.Engine.Engine engine)
    {
        var root = AttackArea(engine, "BallSpirit", SkillRegistry.CatSpirit, out var controller);
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = BallRadius });
        root.AddComponent(new SpriteRenderer
        {
            Sprite = engine.Resources.LoadSprite(AuraSkillSprites.SpiritBall),
            SortingLayer = SortingLayer.Effect,
        });
        root.AddComponent(new BallSpirit
        {
            damageController = controller,
            impact = engine.Resources.LoadTemplate(SpiritImpactPath),
        });
        return root;
    }

    static SceneObject BuildImpact(Juicefall.Engine.Engine engine)
    {
        var obj = EffectTemplates.Picture(engine, "SpiritImpact", AuraSkillSprites.SpiritImpact, SortingLayer.Effect).SceneObject;
        obj.AddComponent(new DestroyInTime { time = SpiritImpactSeconds });
        return obj;
    }

    /// <summary>An object tagged "PlayerAttack" with a damage controller owned by the player's side.</summary>
    static SceneObject AttackArea(Juicefall.Engine.Engine engine, string name, int skillId, out ShootDamageController controller)
    {
        var root = new SceneObject(engine, name);
        controller = TemplateParts.PlayerAttack(root, skillId);
        return root;
    }
}
