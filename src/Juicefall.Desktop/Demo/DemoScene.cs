/*
 * Registers a scene under a name with the scene manager, which runs Build when it makes the scene.
 * Build lays the ground, then the hero with its steering and shadow, then hands the screen widgets
 * to DemoUi. Nothing is kept here: the objects belong to the engine passed in.
 */
using System.Numerics;
using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Desktop.Demo;

/// <summary>
/// A scene to look at the desktop's pieces before the game's own scenes exist: the ground, a hero that walks
/// by keys or joystick, and a few screen widgets.
/// </summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(Engine.Engine engine) => engine.SceneManager.Register(Name, _ => Build(engine));

    static void Build(Engine.Engine engine)
    {
        BuildGround(engine);
        BuildHero(engine);
        DemoUi.Build(engine);
    }

    static void BuildGround(Engine.Engine engine)
    {
        var tile = engine.Resources.LoadSprite(WorldPictures.Ground)!;
        var size = tile.WorldSize;
        var view = engine.Camera.VisibleWorldRect(margin: size.X);
        // Starts on a whole multiple of the tile size at or below the view's edge, so tiles share
        // one grid through the origin: with size 2 and an edge at -5.3, the first is at -6.
        for (var y = MathF.Floor(view.Y / size.Y) * size.Y; y < view.W; y += size.Y)
            for (var x = MathF.Floor(view.X / size.X) * size.X; x < view.Z; x += size.X)
            {
                var ground = new SceneObject(engine, "Ground");
                ground.Transform.Position2D = new Vector2(x, y);
                ground.AddComponent(new SpriteRenderer { Sprite = tile, SortingLayer = SortingLayer.Ground });
            }
    }

    static void BuildHero(Engine.Engine engine)
    {
        var hero = new SceneObject(engine, "Hero") { Tag = "Player" };
        hero.Transform.Position2D = new Vector2(0f, -2f);
        var body = hero.AddComponent(new SpriteRenderer { Sprite = engine.Resources.LoadSprite(CharacterPictures.Hero) });
        hero.AddComponent(new HeroSteering { Body = body });
        var shadow = new SceneObject(engine, "Shadow");
        // As a child the shadow moves with the hero; its own renderer stays unflipped when the
        // steering mirrors the body.
        shadow.SetParent(hero);
        shadow.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        shadow.AddComponent(new SpriteRenderer { Sprite = engine.Resources.LoadSprite(WorldPictures.Shadow), SortingLayer = SortingLayer.Shadow });
    }
}
