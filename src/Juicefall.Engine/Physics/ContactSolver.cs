using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Positional push-out of solid contacts. Each contact splits its depth between the two sides by inverse mass
/// (all of it to the dynamic side against a static collider or kinematic body); a body's pushes are summed and
/// then capped at its deepest single push, so a crowd spreads out without flinging anyone. The contacts are
/// recorded side by side, each part in its own list (<see cref="Record"/>); a body's pushes are summed in part
/// order and contact order, so the result never depends on which thread recorded or applied what. Large crowds
/// are applied in ranges of body slots side by side, each range reading every contact and keeping its own sides.
/// </summary>
internal sealed class ContactSolver
{
    // Each range reads every contact, so there are about as many as threads; and none smaller than this.
    const int MaxRanges = 8;
    const int MinRangeSize = 1536;

    readonly Action<int> applyRange;
    readonly Action<int> moveSlot;
    readonly ChildBodies children = new();
    PairBuffer[] parts = new PairBuffer[8];
    int partCount;
    Rigidbody2D[] bodies = [];
    int bodyCount;
    int rangeSize;
    int stamp;
    Vector2[] push = new Vector2[64];
    float[] limit = new float[64];
    int[] stamps = new int[64];

    public ContactSolver()
    {
        applyRange = ApplyRange;
        moveSlot = Move;
    }

    /// <summary>
    /// Records in <paramref name="part"/> a contact whose normal points from side a to side b. Each side is a body
    /// slot with its inverse mass, 0 for a side that does not move (a kinematic body or no body at all).
    /// </summary>
    public static void Record(PairBuffer part, int bodyA, float inverseA, int bodyB, float inverseB, Vector2 normal, float depth)
    {
        float shareA, shareB;
        if (inverseA > 0f && inverseB > 0f)
        {
            shareA = inverseA / (inverseA + inverseB);
            shareB = 1f - shareA;
        }
        else
        {
            shareA = inverseA > 0f ? 1f : 0f;
            shareB = inverseB > 0f ? 1f : 0f;
        }
        part.AddContact(new SolidContact
        {
            BodyA = shareA > 0f ? bodyA : -1,
            BodyB = shareB > 0f ? bodyB : -1,
            Normal = normal,
            DepthA = depth * shareA,
            DepthB = depth * shareB,
        });
    }

    /// <summary>A direction fixed by the pair, for bodies sitting exactly on each other.</summary>
    public static Vector2 Spread(int idA, int idB)
    {
        var angle = (uint)(idA * 0x9E3779B1u ^ idB * 0x85EBCA77u) * (MathF.PI * 2f / uint.MaxValue);
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(cos, sin);
    }

    /// <summary>Starts a step over the first <paramref name="count"/> bodies.</summary>
    public void Begin(Rigidbody2D[] all, int count)
    {
        bodies = all;
        bodyCount = count;
        partCount = 0;
        stamp++;
        if (push.Length >= count) return;
        var size = Math.Max(count, push.Length * 2);
        push = new Vector2[size];
        limit = new float[size];
        stamps = new int[size];
        stamp = 1;
    }

    /// <summary>Takes a part's contacts into this step, after those of the parts taken before it.</summary>
    public void Take(PairBuffer part)
    {
        if (partCount == parts.Length) Array.Resize(ref parts, parts.Length * 2);
        parts[partCount++] = part;
    }

    /// <summary>Moves every pushed body.</summary>
    public void Apply()
    {
        var ranges = Math.Min(MaxRanges, bodyCount / MinRangeSize);
        if (ranges < 2) ApplySlots(0, bodyCount);
        else
        {
            rangeSize = (bodyCount + ranges - 1) / ranges;
            children.Begin(ranges, rangeSize);
            BandWorkers.Shared.Run(ranges, applyRange);
            children.RunLeftOver(bodyCount, moveSlot);
        }
        // What the list still holds must not keep a later step's bodies alive.
        Array.Clear(parts, 0, partCount);
        bodies = [];
    }

    void ApplyRange(int range) => ApplySlots(range * rangeSize, Math.Min(bodyCount, (range + 1) * rangeSize), children);

    void ApplySlots(int from, int to, ChildBodies? leftOver = null)
    {
        for (var p = 0; p < partCount; p++)
        {
            var part = parts[p];
            var contacts = part.SolidContacts;
            for (var i = 0; i < part.Contacts; i++)
            {
                ref var c = ref contacts[i];
                if ((uint)(c.BodyA - from) < (uint)(to - from)) Touch(c.BodyA, c.Normal * -c.DepthA, c.DepthA);
                if ((uint)(c.BodyB - from) < (uint)(to - from)) Touch(c.BodyB, c.Normal * c.DepthB, c.DepthB);
            }
        }
        for (var slot = from; slot < to; slot++)
        {
            if (stamps[slot] != stamp) continue;
            if (leftOver != null && !leftOver.MayGoNow(bodies[slot], slot)) continue;
            Move(slot);
        }
    }

    void Move(int slot)
    {
        var move = push[slot];
        var length = move.Length();
        if (length > limit[slot] && length > 0f) move *= limit[slot] / length;
        bodies[slot].MoveBy(move);
    }

    void Touch(int slot, Vector2 amount, float depth)
    {
        if (stamps[slot] != stamp)
        {
            stamps[slot] = stamp;
            push[slot] = amount;
            limit[slot] = depth;
            return;
        }
        push[slot] += amount;
        limit[slot] = MathF.Max(limit[slot], depth);
    }
}
