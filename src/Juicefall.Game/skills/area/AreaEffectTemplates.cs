/*
 * Builds the area skills' effect objects in code and registers each builder under a path. A
 * builder makes a root object, adds pictures and hit areas, and wires them into the component that
 * runs the effect, such as CastNuke or CastShaperBeam. Parts that must not show or strike yet
 * start switched off, and that component wakes them. Builders also refer to each other's paths:
 * the bombs load their explosions, the emitter its beam and the beam its impact.
 */
using System.Numerics;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Templates;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The effects the area skills cast: the rain zone, the whirlwind, the bombs with their explosions, and the
/// laser emitter with its beam and impact. Hit areas are triggers tagged "PlayerAttack" carrying a shooting
/// damage controller that the casting skill fills.
/// </summary>
public static class AreaEffectTemplates
{
    const string Folder = "Prefabs/Skill/Effects/";
    public const string MonSoonPath = Folder + "MonSoon";
    public const string CyclonePath = Folder + "Cyclone";
    public const string NukePath = Folder + "Nuke";
    public const string NukeMiniPath = Folder + "NukeMini";
    public const string NukeExplosionPath = Folder + "NukeExplosion";
    public const string NukeMiniExplosionPath = Folder + "NukeMiniExplosion";
    public const string ShaperBeamPath = Folder + "ShaperBeam";
    public const string BeamPath = Folder + "ShaperBeamElement";
    public const string BeamImpactPath = Folder + "ShaperBeamImpact";

    /// <summary>Radius of the normal bomb's blast and of its grown glow, world units; the mini bomb's is smaller.</summary>
    public const float NukeRadius = 2.4f;
    public const float NukeMiniRadius = 1.3f;
    /// <summary>
    /// Lies a little inside the picture, which is two units across at scale 1. CastCyclone scales
    /// the root, so at size 2 the hit circle reaches 1.8 units.
    /// </summary>
    const float CycloneHitRadius = 0.9f;
    const float CycloneOpacity = 0.6f;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(MonSoonPath, BuildMonSoon);
        resources.RegisterTemplate(CyclonePath, BuildCyclone);
        resources.RegisterTemplate(NukePath, e => BuildNuke(e, mini: false));
        resources.RegisterTemplate(NukeMiniPath, e => BuildNuke(e, mini: true));
        // The numbers are start scale, end scale and seconds, so the full explosion swells from
        // 0.5 to 2.2 in 0.6 s.
        resources.RegisterTemplate(NukeExplosionPath, e => BuildBurst(e, "NukeExplosion", AreaSkillSprites.Explosion, 0.5f, 2.2f, 0.6f));
        resources.RegisterTemplate(NukeMiniExplosionPath, e => BuildBurst(e, "NukeMiniExplosion", AreaSkillSprites.Explosion, 0.3f, 1.2f, 0.5f));
        resources.RegisterTemplate(ShaperBeamPath, BuildShaperBeam);
        resources.RegisterTemplate(BeamPath, BuildBeam);
        resources.RegisterTemplate(BeamImpactPath, e => BuildBurst(e, "ShaperBeamImpact", AreaSkillSprites.LaserImpact, 0.5f, 1.1f, 0.3f));
    }

    /// <summary>
    /// CastMonSoon scales the root evenly by the rain's radius, so the healing trigger and the
    /// strike area are both built with radius 1 and grow together.
    /// </summary>
    static SceneObject BuildMonSoon(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "MonSoon");
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 1f });
        var start = TemplateParts.Picture(root, "RainStart", AreaSkillSprites.RainStart, SortingLayer.Shadow, order: -2);
        var loop = TemplateParts.Picture(root, "RainZone", AreaSkillSprites.RainZone, SortingLayer.Shadow, order: -2);
        var damage = HitArea(root, "Damage", new CircleCollider2D { IsTrigger = true, Radius = 1f }, SkillRegistry.MonSoon);
        // Off from the start because CastMonSoon.InitStats decides whether this rain strikes
        // fruit.
        damage.SceneObject.SetActive(false);
        root.AddComponent(new CastMonSoon { healthStart = start.SceneObject, healthLoop = loop.SceneObject, shootDamageController = damage });
        return root;
    }

    static SceneObject BuildCyclone(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "Cyclone");
        root.AddComponent(new SpriteRenderer
        {
            Sprite = engine.Resources.LoadSprite(AreaSkillSprites.Cyclone),
            SortingLayer = SortingLayer.Effect,
            Color = Color.White with { A = CycloneOpacity },
        });
        var hitbox = new CircleCollider2D { IsTrigger = true, Radius = CycloneHitRadius, Enabled = false };
        var damage = HitArea(root, "HitArea", hitbox, SkillRegistry.Cyclone);
        // The flicker sits on the hit area, not on the root, so CastCyclone can put it to sleep
        // while the root stays active and wake it once the interval is set. At speed 2 that
        // interval is 1 / (2 × 3), about 0.17 s.
        var flicker = damage.SceneObject.AddComponent(new FlickHitbox { hitbox = hitbox });
        root.AddComponent(new CastCyclone { damageController = damage, flickHitbox = flicker });
        return root;
    }

    /// <summary>
    /// Both bombs have the same parts and the nuke's skill id; mini changes the sizes, the
    /// explosion and the way CastNuke chooses the landing place.
    /// </summary>
    static SceneObject BuildNuke(Juicefall.Engine.Engine engine, bool mini)
    {
        var resources = engine.Resources;
        var radius = mini ? NukeMiniRadius : NukeRadius;
        var root = new SceneObject(engine, mini ? "NukeMini" : "Nuke");
        var bomb = TemplateParts.Picture(root, "Bullet", AreaSkillSprites.Bomb, SortingLayer.Overlay);
        if (mini) bomb.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var glow = TemplateParts.Picture(root, "Glow", AreaSkillSprites.BombGlow, SortingLayer.Effect);
        glow.SceneObject.SetActive(false);
        var crack = TemplateParts.Picture(root, "Crack", AreaSkillSprites.BombCrack, SortingLayer.Shadow, order: -1);
        // Gives 1.68 for the normal bomb and 0.91 for the mini. The picture is two units across at
        // scale 1, so the crack reaches 70 percent of the blast radius.
        crack.Transform.LocalScale = new Vector3(radius * 0.7f, radius * 0.7f, 1f);
        crack.SceneObject.SetActive(false);
        // CastNuke gets this same instance, enables it in OnStart and disables it when the glow
        // has grown.
        var hitbox = new CircleCollider2D { IsTrigger = true, Radius = radius, Enabled = false };
        var damage = HitArea(root, "HitArea", hitbox, SkillRegistry.Nuke);
        var nuke = root.AddComponent(new CastNuke
        {
            nukeBullet = bomb.SceneObject,
            nukeGlow = glow,
            nukeCrack = crack,
            // The glow picture is two units across at scale 1.
            scaleNukeGlow = new Vector3(radius, radius, 1f),
            hitbox = hitbox,
            fxNuke = resources.LoadTemplate(mini ? NukeMiniExplosionPath : NukeExplosionPath),
            juiceWord = resources.LoadTemplate(EffectTemplates.JuiceWordPath),
            damageController = damage,
            IsNukeMini = mini,
        });
        nuke.words[0] = resources.LoadSprite(AreaSkillSprites.WordCrash);
        nuke.words[1] = resources.LoadSprite(AreaSkillSprites.WordSplat);
        return root;
    }

    static SceneObject BuildShaperBeam(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "ShaperBeam");
        root.AddComponent(new SpriteRenderer { Sprite = engine.Resources.LoadSprite(AreaSkillSprites.LaserCore), SortingLayer = SortingLayer.Effect });
        // Beams are the emitter's only children: a new beam's turn counts its place among them.
        var first = BuildBeam(engine);
        // CastShaperBeam.Awake adopts child 0 as its first beam, so this must stay the first
        // child. It also makes the next beam turn by 1 × angle and the one after by 2 × angle: 30
        // and 60 degrees for an angle of 30.
        first.SetParent(root);
        root.AddComponent(new CastShaperBeam { prefabBeam = engine.Resources.LoadTemplate(BeamPath) });
        return root;
    }

    /// <summary>A laser one unit long from its origin along its x axis; its scale makes it longer and thicker.</summary>
    static SceneObject BuildBeam(Juicefall.Engine.Engine engine)
    {
        var beam = new SceneObject(engine, "Beam");
        // One number sets the drawn and the hit thickness, so they stay equal. Fired with radius
        // 5, the beam is 5 long and 0.7 thick, and its throb reaches 1.05.
        var thickness = AreaSkillSprites.LaserThickness;
        beam.AddComponent(new SpriteRenderer
        {
            Sprite = engine.Resources.LoadSprite(AreaSkillSprites.Laser),
            SortingLayer = SortingLayer.Effect,
            Size = new Vector2(1f, thickness),
        });
        // The half-unit offset makes the box span 0 to 1 along x; centred on the origin, it would
        // also strike behind the emitter.
        beam.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1f, thickness), Offset = new Vector2(0.5f, 0f) });
        var damage = TemplateParts.PlayerAttack(beam, SkillRegistry.ShaperBeam);
        beam.AddComponent(new BeamElement
        {
            lazerBeam = beam.Transform,
            damageController = damage,
            impact = engine.Resources.LoadTemplate(BeamImpactPath),
        });
        return beam;
    }

    static SceneObject BuildBurst(Juicefall.Engine.Engine engine, string name, string sprite, float from, float to, float seconds)
    {
        var renderer = EffectTemplates.Picture(engine, name, sprite, SortingLayer.Effect);
        var obj = renderer.SceneObject;
        // The same seconds value times the fade here and the return below, so the picture leaves
        // just as it turns clear.
        obj.AddComponent(new BurstEffect { spriteRenderer = renderer, fromScale = from, toScale = to, seconds = seconds });
        obj.AddComponent(new DestroyInTime { time = seconds });
        return obj;
    }

    /// <summary>
    /// Puts the collider on its own child at the parent's origin, so it follows the root's position
    /// and scale but can be switched off alone. Callers reach that child through the returned
    /// controller's SceneObject.
    /// </summary>
    static ShootDamageController HitArea(SceneObject parent, string name, Collider2D collider, int skillId)
    {
        var area = TemplateParts.Child(parent, name, Vector3.Zero);
        area.AddComponent(collider);
        return TemplateParts.PlayerAttack(area, skillId);
    }
}
