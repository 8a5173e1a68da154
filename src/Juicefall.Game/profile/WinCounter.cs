/*
 * Keeps a running int total that Add moves by a signed delta.
 */
namespace Juicefall.Game.Profile;

/// <summary>Stages won.</summary>
public sealed class WinCounter
{
    public int number;

    public void Add(int delta) => number += delta;
}
