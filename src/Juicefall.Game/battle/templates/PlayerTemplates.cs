/*
 * Builds the hero as one tree of objects and registers it as a template. Register first registers
 * the bullet, because Build loads that template for the gun. Build then lays out the pictures,
 * adds the physics and the trigger areas, and attaches the scripts last, so each can be given the
 * parts it works on. PlayerController comes at the very end, and the detection area and the gun's
 * aim are then pointed back at it.
 */
using System.Numerics;
using Juicefall.Engine.Animation;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Data;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;

namespace Juicefall.Game.Battle.Templates;

/// <summary>
/// The hero "Prefabs/Player/Player0": body, gun, shadow, shield bubble, direction marker, enemy pointer, hit area,
/// margin, detection area and the gun's muzzle. Registers the bullet first, which the gun fires.
/// </summary>
public static class PlayerTemplates
{
    public const string PlayerPath = ResourcesFolderPath.FOLDER_PLAYER + "Player0";
    public const string DetectionName = "CollectionEnemy";
    /// <summary>
    /// In world units, measured from the hero's feet; far wider than the 0.4 of the hit area, so
    /// enemies are noticed well before they touch the hero.
    /// </summary>
    public const float DetectionRadius = 6f;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        BulletTemplates.Register(engine);
        // Made once and captured by the builder, so each hero built from the template uses the
        // same clip set. Only idle, run and rolling loop; the others play through once.
        var clips = new AnimationClipSet(
            new AnimationClip("idle", 1.2f, true, ClipKind.Idle),
            new AnimationClip("run", 0.5f, true, ClipKind.Run),
            new AnimationClip("attack", 0.25f, false, ClipKind.Attack),
            new AnimationClip("get_hurt", 0.3f, false, ClipKind.Hurt),
            new AnimationClip("happy", 0.6f, false, ClipKind.Happy),
            new AnimationClip("die", 0.8f, false, ClipKind.Die),
            // The justice wheel: one turn into the roll, turns while rolling, one turn out of it.
            new AnimationClip("run_to_rolling", 0.3f, false, ClipKind.Roll),
            new AnimationClip("rolling", 0.35f, true, ClipKind.Roll),
            new AnimationClip("rolling_to_idle", 0.3f, false, ClipKind.Roll));
        engine.Resources.RegisterTemplate(PlayerPath, e => Build(e, clips));
    }

    static SceneObject Build(Juicefall.Engine.Engine engine, AnimationClipSet clips)
    {
        // The root and the hit area below carry the same tag, so a tag check gives the same answer
        // on either object.
        var root = new SceneObject(engine, "Player") { Tag = PlayerController.TagPlayer };
        TemplateParts.Picture(root, ClipPoseDriver.BodyName, BattleSprites.Hero, SortingLayer.Body);
        // Held at the hand, sorted just below the feet so it stays in front of the hero.
        var gunPicture = TemplateParts.Picture(root, "Gun", BattleSprites.HeroGun, SortingLayer.Body, new Vector3(0.35f, BattleSprites.HeroGunGripHeight - 0.01f, 0f));
        // Cancels the gun's height for sorting: with a grip height of 0.5 the gun sits at 0.49,
        // and 0.49 - 0.5 gives -0.01, just under the feet at 0.
        gunPicture.SortOffsetY = -BattleSprites.HeroGunGripHeight;
        var gun = gunPicture.SceneObject;
        TemplateParts.Picture(root, "Shadow", BattleSprites.Shadow, SortingLayer.Shadow);
        var shield = TemplateParts.Picture(root, "Shield", BattleSprites.ShieldBubble, SortingLayer.Effect, new Vector3(0f, 0.55f, 0f)).SceneObject;
        // Shield, wheel trail, healing and the enemy pointer start inactive and stay hidden until
        // a script that holds them switches them on. The move marker starts active.
        shield.SetActive(false);
        var marker = TemplateParts.Picture(root, "IndicatorMove", BattleSprites.Pointer, SortingLayer.Shadow).SceneObject;
        // Uses the same picture as the enemy pointer below, shrunk to 0.4 of its size.
        marker.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        var pointer = TemplateParts.Picture(root, "IndicatorDetechEnemy", BattleSprites.Pointer, SortingLayer.Overlay).SceneObject;
        pointer.SetActive(false);
        // Dust behind the rolling wheel's foot; the body's mirroring puts it behind either way.
        var wheelTrail = TemplateParts.Picture(root, "WheelTrail", AuraSkillSprites.WheelTrail, SortingLayer.Shadow, new Vector3(-0.95f, 0.05f, 0f)).SceneObject;
        wheelTrail.SetActive(false);
        var healing = TemplateParts.Picture(root, "Healing", AreaSkillSprites.Healing, SortingLayer.Effect, new Vector3(0f, 0.55f, 0f)).SceneObject;
        healing.SetActive(false);

        var skeleton = root.AddComponent(new SkeletonAnimation { Clips = clips });
        root.AddComponent<ClipPoseDriver>();
        // Kinematic, so forces and collisions do not push the hero; movement has to come from
        // code.
        var body = root.AddComponent(new Rigidbody2D { IsKinematic = true });
        var hitArea = TemplateParts.Child(root, "HitArea", Vector3.Zero);
        hitArea.Tag = PlayerController.TagPlayer;
        var collider = hitArea.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.4f });
        var marginBox = TemplateParts.Child(root, "BoxMargin", Vector3.Zero);
        // The same layer as the fruits' margins, kept apart from the trigger hit area, which has
        // its own object.
        marginBox.Layer = BattleLayers.Margin;
        var margin = marginBox.AddComponent(new CircleCollider2D { Radius = 0.35f });
        var detection = TemplateParts.Child(root, DetectionName, Vector3.Zero);
        detection.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = DetectionRadius });
        // Sits on the same object as the detection circle, whose trigger contacts it is there to
        // receive. Its playerController is set only at the end.
        var collection = detection.AddComponent(new CollectionEnemy());
        // An empty point to the hero's right and slightly below the feet; the shooting and the
        // controller are given the same transform.
        var cat = TemplateParts.Child(root, "Cat", new Vector3(0.6f, -0.1f, 0f)).Transform;
        var visual = root.AddComponent(new PlayerVisual { shield = shield, wheelTrail = wheelTrail, healing = healing });
        var aim = gun.AddComponent<GunAim>();

        root.AddComponent<PlayerSkillCollection>();
        root.AddComponent(new PlayerShooting { bullet = engine.Resources.LoadTemplate(BulletTemplates.BulletPath), cat = cat, gunAim = aim });
        // The assignment runs from right to left: one controller is created and attached, then
        // stored in aim.holder and in collection.playerController. Both are unset until this
        // statement, so neither script may use its reference earlier in the build.
        collection.playerController = aim.holder = root.AddComponent(new PlayerController
        {
            typeCharacter = TypeCharacter.Player,
            skeletonAnimation = skeleton,
            myRigidbody = body,
            myCollider = collider,
            boxMargin = margin,
            indicatorMove = marker,
            indicatorDetechEnemy = pointer,
            cat = cat,
            playerVisual = visual,
        });
        return root;
    }

}
