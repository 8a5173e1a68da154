/*
 * Tells ShapeTests which formula to use and TakeSnapshots which shape to rebuild.
 */
namespace Juicefall.Engine.Physics;

internal enum ShapeKind : byte
{
    Circle,
    Box,
}
