using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Positional push-out of solid contacts. Each contact splits its depth between the two sides by inverse mass
/// (all of it to the dynamic side against a static collider or kinematic body); a body's pushes are summed and
/// then capped at its deepest single push, so a crowd spreads out without flinging anyone. Contacts are taken
/// in parts that may run side by side, each summing into its own tables; the parts are then added up in their
/// order, so the result depends only on how the contacts were split, never on which thread took a part.
/// </summary>
internal sealed class ContactSolver
{
    sealed class Part(int capacity)
    {
        public Vector2[] Push = new Vector2[capacity];
        public float[] Limit = new float[capacity];
        public int[] Stamp = new int[capacity];
        public int[] Touched = new int[capacity];
        public int TouchedCount;
    }

    // Body slots every part can hold; all parts grow together, so one taken into use later never grows mid-battle.
    int capacity = 64;
    Part[] parts = [new Part(64)];
    int partCount;
    int stamp;
    Vector2[] push = new Vector2[64];
    float[] limit = new float[64];
    int[] merged = new int[64];
    int[] touched = new int[64];
    int touchedCount;

    /// <summary>Starts a step of <paramref name="partsUsed"/> parts over bodies with slots below <paramref name="bodyCount"/>.</summary>
    public void Begin(int partsUsed, int bodyCount)
    {
        stamp++;
        partCount = partsUsed;
        if (bodyCount > capacity)
        {
            capacity = Math.Max(bodyCount, capacity * 2);
            for (var i = 0; i < parts.Length; i++) parts[i] = new Part(capacity);
        }
        if (parts.Length < partsUsed)
        {
            var grown = new Part[partsUsed];
            Array.Copy(parts, grown, parts.Length);
            for (var i = parts.Length; i < partsUsed; i++) grown[i] = new Part(capacity);
            parts = grown;
        }
        for (var i = 0; i < partsUsed; i++) parts[i].TouchedCount = 0;
        if (push.Length < bodyCount)
        {
            var size = Math.Max(bodyCount, push.Length * 2);
            push = new Vector2[size];
            limit = new float[size];
            merged = new int[size];
            touched = new int[size];
        }
        touchedCount = 0;
    }

    /// <summary>Records, in part <paramref name="part"/>, a contact whose normal points from side a to side b.</summary>
    public void Add(int part, in ColliderSnapshot a, in ColliderSnapshot b, Vector2 normal, float depth)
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
        var into = parts[part];
        if (shareA > 0f) Touch(into, a.Body!.Slot, normal * (-depth * shareA));
        if (shareB > 0f) Touch(into, b.Body!.Slot, normal * (depth * shareB));
    }

    /// <summary>Adds the parts up in order and moves every pushed body.</summary>
    public void Apply(Rigidbody2D[] bodies)
    {
        for (var p = 0; p < partCount; p++)
        {
            var part = parts[p];
            for (var t = 0; t < part.TouchedCount; t++)
            {
                var slot = part.Touched[t];
                if (merged[slot] != stamp)
                {
                    merged[slot] = stamp;
                    push[slot] = Vector2.Zero;
                    limit[slot] = 0f;
                    touched[touchedCount++] = slot;
                }
                push[slot] += part.Push[slot];
                limit[slot] = MathF.Max(limit[slot], part.Limit[slot]);
            }
        }
        for (var t = 0; t < touchedCount; t++)
        {
            var slot = touched[t];
            var move = push[slot];
            var length = move.Length();
            if (length > limit[slot] && length > 0f) move *= limit[slot] / length;
            bodies[slot].MoveBy(move);
        }
    }

    void Touch(Part part, int slot, Vector2 amount)
    {
        if (part.Stamp[slot] != stamp)
        {
            part.Stamp[slot] = stamp;
            part.Push[slot] = Vector2.Zero;
            part.Limit[slot] = 0f;
            part.Touched[part.TouchedCount++] = slot;
        }
        part.Push[slot] += amount;
        part.Limit[slot] = MathF.Max(part.Limit[slot], amount.Length());
    }
}
