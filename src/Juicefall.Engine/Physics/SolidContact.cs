using System.Numerics;

namespace Juicefall.Engine.Physics;

/// <summary>
/// One solid contact as the push-out takes it: the body slots of both sides (−1 for a side that does not move),
/// the unit normal from side a to side b, and how far each side is pushed along it.
/// </summary>
internal struct SolidContact
{
    public int BodyA;
    public int BodyB;
    public Vector2 Normal;
    public float DepthA;
    public float DepthB;
}
