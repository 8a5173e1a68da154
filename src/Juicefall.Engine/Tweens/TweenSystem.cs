namespace Juicefall.Engine.Tweens;

public sealed class TweenSystem
{
    internal TweenSystem(Engine engine) { }

    internal void Update(float gameDelta, float realDelta) { }
}
