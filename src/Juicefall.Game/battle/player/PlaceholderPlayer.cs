/*
 * Builds and runs a bare player whose state flags decide what each physics step does. Build
 * assembles the object; from then on FixedUpdateCharacter walks it while isControl is set and
 * isDead is not. Dead flips both flags and ends the battle, and Revive flips them back after
 * refilling health, so walking can resume on the next step.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Player;

/// <summary>
/// The player the battle places while no player template is registered: it walks by joystick or keyboard, takes
/// contact damage, dies into the battle's defeat and revives. No gun, skills or level.
/// </summary>
public sealed class PlaceholderPlayer : BaseCharacter, IPlayerCharacter
{
    public const string TagPlayer = "Player";
    const float ImmortalSeconds = 1f;

    FloatingJoystick? joystick;

    public bool IsShieldProtect => false;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "Player") { Tag = TagPlayer };
        var body = root.AddComponent(new Rigidbody2D { IsKinematic = true });
        // The collider sits on this child, so the child needs the tag too: a pickup compares the
        // tag of the collider that touched it.
        var hitArea = new SceneObject(engine, "HitArea") { Tag = TagPlayer };
        hitArea.SetParent(root);
        var collider = hitArea.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.4f });
        root.AddComponent(new PlaceholderPlayer { typeCharacter = TypeCharacter.Player, myRigidbody = body, myCollider = collider });
        return root;
    }

    public void SetJoystick(FloatingJoystick joystick) => this.joystick = joystick;

    public void ImmortalPlayer()
    {
        state.isImmortal = true;
        Engine.Scheduler.After(ImmortalSeconds, () => state.isImmortal = false, SceneObject);
    }

    public override void FixedUpdateCharacter()
    {
        if (state.isControl && !state.isDead) Movement();
        // Movement writes the position directly, so leftover velocity is cleared each step, dead
        // or alive.
        if (myRigidbody != null) myRigidbody.Velocity = Vector2.Zero;
    }

    public override void Movement()
    {
        var input = Engine.Input;
        directionMove = joystick is { Value: var stick } && stick != Vector2.Zero
            ? stick
            : new Vector2(input.GetAxis(InputSystem.Horizontal), input.GetAxis(InputSystem.Vertical));
        if (directionMove == Vector2.Zero) return;
        FlipPlayer();
        // Normalizing makes the tilt irrelevant: a stick at (0.3, 0.4) becomes (0.6, 0.8), full
        // speed. The zero check above keeps this from dividing by a zero length.
        var step = Vector2.Normalize(directionMove) * StatController.GetMoveSpeed() * Juicefall.Engine.Timing.GameClock.FixedDeltaTime;
        Transform.Position += new Vector3(step, 0f);
    }

    public override void FlipPlayer()
    {
        base.FlipPlayer();
        ModeManager.Instance.FlipZoneParents(directionMove);
    }

    public override void Dead()
    {
        if (state.isDead) return;
        // Set before the event and EndGame, so a nested Dead call returns at the guard.
        state.isDead = true;
        state.isControl = false;
        EventDispatcher.Instance.Post(this, EventID.PlayerDead);
        ModeManager.Instance.EndGame();
    }

    public override void Revive()
    {
        StatController.SetMaxHealth();
        state.isDead = false;
        state.isControl = true;
    }
}
