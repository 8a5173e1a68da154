using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// The cat spirit's circles of balls, made once at the first pick and kept for the whole battle: the main circle
/// and the circles that option B adds, each a new circle from <see cref="circlePrefab"/>.
/// </summary>
public sealed class CastCatSpirit : Behaviour
{
    public CircleSpirit? circleSpiritMain;
    public readonly List<CircleSpirit> _circleSpirits = new();
    public Template? circlePrefab;

    public void InitStats(int number, float speed, float radius, float percentDamage, float sizeBall) =>
        circleSpiritMain?.SetData(number, speed, radius, percentDamage, sizeBall);

    public void UpdateDamage(float percentDamage)
    {
        circleSpiritMain?.UpdateDamage(percentDamage);
        foreach (var circle in _circleSpirits) circle.UpdateDamage(percentDamage);
    }

    /// <summary>One more ball in every circle.</summary>
    public void AddNewBall()
    {
        circleSpiritMain?.AddNewBall();
        foreach (var circle in _circleSpirits) circle.AddNewBall();
    }

    public void CreateSubCircle(int number, float speed, float radius, float percentDamage, float sizeBall)
    {
        if (circlePrefab == null) return;
        var circle = Engine.Pools.Spawn(circlePrefab, Vector3.Zero, 0f, SceneObject).GetComponent<CircleSpirit>()!;
        circle.SetData(number, speed, radius, percentDamage, sizeBall);
        _circleSpirits.Add(circle);
    }
}
