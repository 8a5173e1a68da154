using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Player;

/// <summary>
/// Turns the hero's gun towards the last shot, and back to rest when it has not fired for a while. The hero
/// mirrors itself to walk left, so the wanted world angle is taken into that mirror; the gun never tips past
/// <see cref="MaxTilt"/>, which keeps it the right way up when a target is behind the hero.
/// </summary>
public sealed class GunAim : Behaviour
{
    public const float MaxTilt = 75f;
    const float RestAfter = 0.6f;
    // Per second, the share of the remaining turn made (exponential ease).
    const float TurnRate = 18f;

    public BaseCharacter? holder;

    float aimDegrees;
    float sinceShot = float.MaxValue;

    /// <summary>A shot has left at <paramref name="worldDegrees"/> (0 = right, counter-clockwise).</summary>
    public void Aim(float worldDegrees)
    {
        aimDegrees = worldDegrees;
        sinceShot = 0f;
    }

    /// <summary>The local angle the gun turns to now.</summary>
    public float TargetLocalDegrees =>
        sinceShot > RestAfter ? 0f : LocalAngleFor(aimDegrees, holder is { isFlipCharacter: true });

    /// <summary>The gun's local angle that shows <paramref name="worldDegrees"/> best, inside the holder's mirror.</summary>
    public static float LocalAngleFor(float worldDegrees, bool mirrored)
    {
        var local = mirrored ? 180f - worldDegrees : worldDegrees;
        local = ((local + 180f) % 360f + 360f) % 360f - 180f;
        return Math.Clamp(local, -MaxTilt, MaxTilt);
    }

    protected override void Update()
    {
        var dt = Engine.Time.DeltaTime;
        if (sinceShot < float.MaxValue) sinceShot += dt;
        var current = Transform.LocalRotation;
        var blend = 1f - MathF.Exp(-TurnRate * dt);
        Transform.LocalRotation = current + (TargetLocalDegrees - current) * blend;
    }
}
