/*
 * Compares vectors by straight-line distance, with the tolerance itself still counting as equal.
 * Every hash is 0, because two vectors that pass as equal may differ in their bits and equal
 * values must share a hash.
 */
using System.Numerics;

namespace Juicefall.Engine.Tests;

/// <summary>Vectors equal within a distance, for results of float arithmetic.</summary>
sealed class NearVectors(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>, IEqualityComparer<Vector4>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector2 obj) => 0;

    public int GetHashCode(Vector3 obj) => 0;

    public int GetHashCode(Vector4 obj) => 0;
}
