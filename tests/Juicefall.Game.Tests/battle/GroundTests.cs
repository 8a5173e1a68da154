/*
 * Puts the player at a given spot, runs the battle for a second and checks that the outer box
 * around the ground tiles encloses the rectangle the camera sees.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle;

public sealed class GroundTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.27f, -1.29f)]
    [InlineData(-37.3f, 52.6f)]
    [InlineData(250.64f, -411.9f)]
    public void TheGroundTilesCoverTheWholeViewWhereverThePlayerGoes(float x, float y)
    {
        using var arena = new EnemyArena();
        arena.Player.Transform.Position = new Vector3(x, y, 0f);
        arena.RunSeconds(1f);

        var tiles = arena.Mode.proceduralWorld!.SceneObject.Children;
        Assert.NotEmpty(tiles);
        var view = arena.Engine.Camera.VisibleWorldRect();
        // The inverted start values let the first tile set all four edges.
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var tile in tiles)
        {
            var renderer = tile.GetComponent<SpriteRenderer>()!;
            Assert.Equal(SortingLayer.Ground, renderer.SortingLayer);
            // The position counts as the tile's centre, so a tile 4 wide at x = 10 spans 8 to 12.
            var half = renderer.Sprite!.WorldSize * 0.5f;
            var at = tile.Transform.Position2D;
            (minX, minY) = (MathF.Min(minX, at.X - half.X), MathF.Min(minY, at.Y - half.Y));
            (maxX, maxY) = (MathF.Max(maxX, at.X + half.X), MathF.Max(maxY, at.Y + half.Y));
        }
        // The view holds its lower corner in X and Y and its upper corner in Z and W.
        Assert.True(minX <= view.X && minY <= view.Y && maxX >= view.Z && maxY >= view.W,
            $"tiles {minX:0.00},{minY:0.00}..{maxX:0.00},{maxY:0.00} leave part of the view {view} bare");
    }
}
