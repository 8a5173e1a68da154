using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// One circle of spirit balls around the hero: <see cref="number"/> balls evenly spaced on <see cref="radius"/>,
/// ball 0 straight above the centre, the next ones clockwise. Every frame it follows the hero and turns by
/// <see cref="speed"/> × 100 degrees per second, clockwise or, for every second circle, the other way.
/// </summary>
public sealed class CircleSpirit : Behaviour
{
    public const float DegreesPerSpeed = -100f;

    public float radius;
    public float speed;
    public float sizeBall;
    public Template? prefab;
    public int number;
    /// <summary>Holds the balls.</summary>
    public SceneObject? parent;
    public float _damage;
    public int _valueFlip = 1;
    public Transform? player;

    public void SetData(int number, float speed, float radius, float percentDamage, float sizeBall)
    {
        this.number = number;
        this.speed = speed;
        this.radius = radius;
        _damage = percentDamage;
        this.sizeBall = sizeBall;
        player = ModeManager.Instance.Player?.Transform;
        var siblings = SceneObject.Parent?.Children;
        _valueFlip = siblings != null && IndexIn(siblings) % 2 == 1 ? -1 : 1;
        for (var i = Container.Children.Count; i < number; i++) CreateBall();
        UpdatePosition();
    }

    /// <summary>Ball i of <see cref="number"/> at (sin θ, cos θ) × radius from the centre, θ = i × 360 / number degrees.</summary>
    public void UpdatePosition()
    {
        var balls = Container.Children;
        for (var i = 0; i < number && i < balls.Count; i++)
        {
            var theta = i * 2f * MathF.PI / number;
            balls[i].Transform.LocalPosition = new Vector3(MathF.Sin(theta) * radius, MathF.Cos(theta) * radius, 0f);
        }
    }

    public void AddNewBall()
    {
        number++;
        CreateBall();
        UpdatePosition();
    }

    public void UpdateDamage(float percentDamage)
    {
        _damage = percentDamage;
        var balls = Container.Children;
        for (var i = 0; i < number && i < balls.Count; i++) SetBallDamage(balls[i]);
    }

    protected override void Update()
    {
        Transform.LocalRotation += Engine.Time.DeltaTime * speed * (_valueFlip * DegreesPerSpeed);
        if (player != null) Transform.Position = player.Position;
    }

    SceneObject Container => parent ?? SceneObject;

    void CreateBall()
    {
        if (prefab == null) return;
        var ball = Engine.Pools.Spawn(prefab, Vector3.Zero, 0f, Container);
        ball.Transform.LocalScale = new Vector3(1f + sizeBall, 1f + sizeBall, 1f);
        SetBallDamage(ball);
    }

    void SetBallDamage(SceneObject ball)
    {
        var controller = ball.GetComponent<BallSpirit>()?.damageController;
        if (controller == null) return;
        var owner = ModeManager.Instance.Player;
        controller.characterController = owner;
        controller.SetDamage((owner?.StatController.GetAttack() ?? 0f) * _damage, false, 1f, false, 1f, 0f);
    }

    int IndexIn(IReadOnlyList<SceneObject> siblings)
    {
        for (var i = 0; i < siblings.Count; i++)
            if (siblings[i] == SceneObject) return i;
        return 0;
    }
}
