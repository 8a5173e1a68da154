/*
 * Builds the fruit enemies and the line, guide and marker objects that go with them, and registers
 * each under a fixed resource path. Register configures the battle layers, then hands the
 * resources one build function per path. BuildFruit makes the parts of a fruit first and its
 * EnemyController last, since the controller holds references to nearly all of them. While
 * building, it also loads effect templates that are not registered here, so those paths have to be
 * registered elsewhere.
 */
using System.Numerics;
using Juicefall.Engine.Animation;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Templates;

/// <summary>
/// The six fruit "Prefabs/Enemy/Enemy{id}" and what their movements spawn: the aiming line, the wander guide
/// and its marker. A fruit is a body with a shadow on a rigid body, a solid margin that keeps the crowd apart,
/// and a trigger hit area tagged "Enemy" that also carries its contact attack.
/// </summary>
public static class EnemyTemplates
{
    public const string Folder = "Prefabs/Enemy/";
    public const string LineIndicatorPath = "Prefabs/GamePlay/LineIndicator";
    public const string GuidePath = "Prefabs/GamePlay/RandomPathGuide";
    public const string MarkerPath = "Prefabs/GamePlay/RandomPathMarker";
    /// <summary>
    /// Linear drag of each fruit's rigid body; it makes a velocity left on the body fade out
    /// instead of lasting.
    /// </summary>
    const float Drag = 8f;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        // Sets up the layers that BuildFruit puts on the hit area and the margin.
        BattleLayers.Configure(engine);
        // One clip set is made here and captured by each fruit's builder, so all kinds share the
        // same object and a change to it reaches them all.
        var clips = Clips();
        for (var id = 1; id <= BattleSprites.FruitKinds; id++)
        {
            // A for loop has a single id variable, so a builder that captured it and ran after the
            // loop would see FruitKinds + 1 whatever its fruit. The copy gives each builder its
            // own number.
            var enemyId = id;
            // Folder already ends in a slash, so id 3 becomes "Prefabs/Enemy/Enemy3"; the
            // invariant culture keeps the digits of the path the same on every device.
            resources.RegisterTemplate(Folder + "Enemy" + enemyId.ToString(System.Globalization.CultureInfo.InvariantCulture),
                e => BuildFruit(e, enemyId, clips));
        }
        resources.RegisterTemplate(LineIndicatorPath, BuildLineIndicator);
        resources.RegisterTemplate(GuidePath, BuildGuide);
        resources.RegisterTemplate(MarkerPath, e =>
        {
            var obj = EffectTemplates.Picture(e, "RandomPathMarker", BattleSprites.Pointer, SortingLayer.Overlay).SceneObject;
            // The marker carries its own lifetime, read from MoveRandomPath so that the duration
            // is kept in one place.
            obj.AddComponent(new DestroyInTime { time = MoveRandomPath.MarkerSeconds });
            return obj;
        });
    }

    /// <summary>Death splashes, bounces back and ends in the "die" event; hurt only splashes.</summary>
    static AnimationClipSet Clips() => new(
        new AnimationClip("run", 0.5f, loop: true, ClipKind.Run),
        new AnimationClip("attack", 0.6f, loop: true, ClipKind.Attack),
        new AnimationClip("die", 0.5f, loop: false, ClipKind.Die,
            new AnimationEvent(0f, EnemySkeletonController.EventGetHurt),
            new AnimationEvent(0.05f, EnemySkeletonController.EventKnockBack),
            new AnimationEvent(0.5f, EnemySkeletonController.EventDie)),
        new AnimationClip("get_hurt", 0.2f, loop: false, ClipKind.Hurt,
            new AnimationEvent(0f, EnemySkeletonController.EventGetHurt)));

    /// <summary>
    /// Builds one fruit for an id from 1. Child objects and components come first, the controller
    /// that refers to them is filled next, and the contact attack is linked to that controller at
    /// the end.
    /// </summary>
    static SceneObject BuildFruit(Juicefall.Engine.Engine engine, int id, AnimationClipSet clips)
    {
        var resources = engine.Resources;
        // The picture's width in world units, from which the other measures scale: at size 1 the
        // hit radius is 0.4, the margin radius 0.3 and the juice point 0.6 above the feet. A fruit
        // picture without an entry in Sizes throws here.
        var size = BattleSprites.Sizes[IndexOf(BattleSprites.Fruit(id))].Width / BattleSprites.PixelsPerUnit;
        var root = new SceneObject(engine, "Enemy" + id);
        var body = root.AddComponent(new Rigidbody2D { LinearDrag = Drag });
        var skeleton = root.AddComponent(new SkeletonAnimation { Clips = clips });
        root.AddComponent<ClipPoseDriver>();

        // The body stands on its feet pivot, so the shadow lies at the root, sized to the fruit.
        var shadow = TemplateParts.Child(root, "shadow", Vector3.Zero);
        shadow.Transform.LocalScale = new Vector3(size, size, 1f);
        shadow.AddComponent(new SpriteRenderer { Sprite = resources.LoadSprite(BattleSprites.Shadow), SortingLayer = SortingLayer.Shadow });
        // Loaded once for two uses: the picture shown at first and the controller's faceCalm.
        var calm = resources.LoadSprite(BattleSprites.Fruit(id));
        // The child is named by ClipPoseDriver's own constant, so the driver on the root and this
        // object cannot drift apart in name.
        var bodyRenderer = TemplateParts.Child(root, ClipPoseDriver.BodyName, Vector3.Zero)
            .AddComponent(new SpriteRenderer { Sprite = calm, SortingLayer = SortingLayer.Body });

        var hitArea = TemplateParts.Child(root, "HitArea", Vector3.Zero);
        hitArea.Tag = BaseCharacter.TAG_ENEMY_ATTACK;
        hitArea.Layer = BattleLayers.EnemyHitArea;
        // Wider than the solid margin below, so fruits can crowd while their hit areas still
        // overlap: two of size 1 are held 0.6 apart between centres, and their hit areas touch
        // from 0.8.
        var hitCollider = hitArea.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = size * 0.4f });
        // Its characterController stays unset until the controller has been added to the root at
        // the end of this method.
        var attack = hitArea.AddComponent(new DamageController { typePlayer = TypeCharacter.Enemy });

        var marginBox = TemplateParts.Child(root, "Margin", Vector3.Zero);
        marginBox.Layer = BattleLayers.Margin;
        var margin = marginBox.AddComponent(new CircleCollider2D { Radius = size * 0.3f });
        var juice = TemplateParts.Child(root, "Juice", new Vector3(0f, size * 0.6f, 0f));

        // The references are filled in before AddComponent attaches the controller, so they are in
        // place from its first callback on. Ids count from 1 but the enum cast from 0: id 1 gives
        // enemy type 0, id 6 gives 5.
        var enemy = new EnemyController
        {
            typeCharacter = TypeCharacter.Enemy,
            id = id,
            enemyType = (EnemyType)(id - 1),
            skeletonAnimation = skeleton,
            myRigidbody = body,
            myCollider = hitCollider,
            meshRenderer = bodyRenderer,
            getHurtColor = new Color(1f, 1f, 1f, 0.8f),
            margin = margin,
            goBoxMargin = marginBox,
            transformJuice = juice.Transform,
            faceCalm = calm,
            faceAngry = resources.LoadSprite(BattleSprites.FruitAngry(id)),
            srpiteCrit = resources.LoadSprite(BattleSprites.WordCrit),
            splashPrefab = resources.LoadTemplate(EffectTemplates.SplashPath),
            juiceWordPrefab = resources.LoadTemplate(EffectTemplates.JuiceWordPath),
            soul = resources.LoadTemplate(EffectTemplates.SoulPath),
            impact = resources.LoadTemplate(EffectTemplates.ImpactPath),
            fxFreeze = resources.LoadTemplate(EffectTemplates.IceShellPath),
            fxBrokenFreeze = resources.LoadTemplate(EffectTemplates.IceBrokenPath),
            lineRandomPath = resources.LoadTemplate(GuidePath),
            indicatorRandomPath = resources.LoadTemplate(MarkerPath),
        };
        // The initializer above does not set juiceWord, so this relies on EnemyController creating
        // it together with its list. The type is copied from the enemy so that the two agree.
        enemy.juiceWord.enemyType = enemy.enemyType;
        enemy.juiceWord.rateJuiceWords.Add(new RateJuiceWord(resources.LoadSprite(BattleSprites.WordJuicy), 0.15f));
        enemy.juiceWord.rateJuiceWords.Add(new RateJuiceWord(resources.LoadSprite(BattleSprites.WordSplash), 0.3f));
        enemy.juiceWord.rateJuiceWords.Add(new RateJuiceWord(resources.LoadSprite(BattleSprites.WordSquish), 0.45f));
        // AddComponent returns the component it attached, which links the damage controller on the
        // hit area child to the enemy on the root.
        attack.characterController = root.AddComponent(enemy);
        return root;
    }

    /// <summary>A guide points along its local x axis: its first child lies one unit out.</summary>
    static SceneObject BuildGuide(Juicefall.Engine.Engine engine)
    {
        // Turning the guide swings the tip around it on a circle of radius 1: at 90 degrees about
        // z the tip lies at (0, 1), so its position gives the direction.
        var guide = new SceneObject(engine, "RandomPathGuide");
        TemplateParts.Child(guide, "tip", new Vector3(1f, 0f, 0f));
        return guide;
    }

    /// <summary>
    /// Searches the size list from the start for an exact, case-sensitive name and returns the
    /// first match. It throws rather than returning -1, so a missing size is reported with the
    /// picture's name.
    /// </summary>
    static int IndexOf(string picture)
    {
        var sizes = BattleSprites.Sizes;
        for (var i = 0; i < sizes.Count; i++)
            if (sizes[i].Name == picture) return i;
        throw new InvalidOperationException($"No size for picture {picture}.");
    }

    // The aiming line of a charge; with the colour-blind aid, chevrons along it as well as its red.
    static SceneObject BuildLineIndicator(Juicefall.Engine.Engine engine)
    {
        // Line and chevrons are both given the Shadow layer, the one the fruits' shadows use,
        // while the fruit bodies are on the Body layer.
        var line = EffectTemplates.Picture(engine, "LineIndicator", BattleSprites.LineIndicator, SortingLayer.Shadow).SceneObject;
        EffectTemplates.WithCue(line, "Pattern", BattleSprites.LinePattern, SortingLayer.Shadow);
        return line;
    }
}
