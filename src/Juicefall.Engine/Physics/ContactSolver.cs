using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Positional push-out of solid contacts. Each contact splits its depth between the two sides by inverse mass
/// (all of it to the dynamic side against a static collider or kinematic body); a body's pushes are summed and
/// then capped at its deepest single push, so a crowd spreads out without flinging anyone.
/// </summary>
internal sealed class ContactSolver
{
    Rigidbody2D[] touched = new Rigidbody2D[64];
    int touchedCount;
    int stamp;

    public void Begin()
    {
        touchedCount = 0;
        stamp++;
    }

    /// <summary>Records a contact whose normal points from side a to side b.</summary>
    public void Add(in ColliderSnapshot a, in ColliderSnapshot b, Vector2 normal, float depth)
    {
        float shareA, shareB;
        if (a.Dynamic && b.Dynamic)
        {
            var inverseA = 1f / a.Body!.Mass;
            var inverseB = 1f / b.Body!.Mass;
            shareA = inverseA / (inverseA + inverseB);
            shareB = 1f - shareA;
        }
        else
        {
            shareA = a.Dynamic ? 1f : 0f;
            shareB = b.Dynamic ? 1f : 0f;
        }
        if (shareA > 0f) Touch(a.Body!, normal * (-depth * shareA));
        if (shareB > 0f) Touch(b.Body!, normal * (depth * shareB));
    }

    /// <summary>Moves every pushed body and forgets the bodies.</summary>
    public void Apply()
    {
        for (var i = 0; i < touchedCount; i++)
        {
            var body = touched[i];
            touched[i] = null!;
            var push = body.Push;
            var length = push.Length();
            if (length > body.PushLimit && length > 0f) push *= body.PushLimit / length;
            body.MoveBy(push);
        }
        touchedCount = 0;
    }

    void Touch(Rigidbody2D body, Vector2 push)
    {
        if (body.PushStamp != stamp)
        {
            body.PushStamp = stamp;
            body.Push = Vector2.Zero;
            body.PushLimit = 0f;
            if (touchedCount == touched.Length) Array.Resize(ref touched, touched.Length * 2);
            touched[touchedCount++] = body;
        }
        body.Push += push;
        body.PushLimit = MathF.Max(body.PushLimit, push.Length());
    }
}
