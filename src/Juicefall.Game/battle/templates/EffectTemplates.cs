/*
 * Registers one builder per effect path. Picture makes the shared base, an object with one sprite,
 * and the builders add what their effect needs: a lifetime, an outline cue or an animating
 * component. Timed covers effects that only show a picture and then vanish. Picture and WithCue
 * are public, so other templates can build on them too.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Effects;

namespace Juicefall.Game.Battle.Templates;

/// <summary>Templates of the battle's small effects: splash, juice word, soul, ice, impact.</summary>
public static class EffectTemplates
{
    public const string SplashPath = "Prefabs/Effects/Splash";
    public const string JuiceWordPath = "Prefabs/Effects/JuiceWord";
    public const string SoulPath = "Prefabs/Effects/Soul";
    public const string IceShellPath = "Prefabs/Effects/IceShell";
    public const string IceBrokenPath = "Prefabs/Effects/IceBroken";
    public const string ImpactPath = "Prefabs/Effects/Impact";

    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(SplashPath, BuildSplash);
        resources.RegisterTemplate(JuiceWordPath, BuildJuiceWord);
        resources.RegisterTemplate(SoulPath, e => Timed(e, "Soul", BattleSprites.Soul, SortingLayer.Effect, 0.8f));
        resources.RegisterTemplate(IceShellPath, BuildIceShell);
        // Ice breaking and impact share the bullet's pop sprite and differ in how long they last,
        // 0.4 s against 0.3 s.
        resources.RegisterTemplate(IceBrokenPath, e => Timed(e, "IceBroken", BattleSprites.BulletPop, SortingLayer.Effect, 0.4f));
        resources.RegisterTemplate(ImpactPath, e => Timed(e, "Impact", BattleSprites.BulletPop, SortingLayer.Effect, 0.3f));
    }

    // The ice, and for the colour-blind aid a bold outline that tells frozen fruit apart by more than their tint.
    static SceneObject BuildIceShell(Juicefall.Engine.Engine engine)
    {
        var shell = Picture(engine, "IceShell", BattleSprites.IceShell, SortingLayer.Effect).SceneObject;
        WithCue(shell, "Outline", BattleSprites.FreezeOutline, SortingLayer.Effect);
        return shell;
    }

    /// <summary>Adds a child picture over <paramref name="parent"/> that shows only with the colour-blind aid.</summary>
    public static void WithCue(SceneObject parent, string name, string sprite, SortingLayer layer)
    {
        var cue = Picture(parent.Engine, name, sprite, layer);
        // Puts the cue above a parent picture in the same layer that keeps the default order of 0.
        cue.OrderInLayer = 1;
        cue.SceneObject.SetParent(parent);
        // The component goes on the parent and holds the cue as a separate object, so the outline
        // can be switched without touching the parent's own picture.
        parent.AddComponent(new Options.ColourBlindCue { cue = cue.SceneObject });
    }

    /// <summary>An object showing one picture.</summary>
    public static SpriteRenderer Picture(Juicefall.Engine.Engine engine, string name, string sprite, SortingLayer layer)
    {
        var obj = new SceneObject(engine, name);
        return obj.AddComponent(new SpriteRenderer { Sprite = engine.Resources.LoadSprite(sprite), SortingLayer = layer });
    }

    /// <summary>
    /// The lifetime is in seconds and is the only behaviour added to the picture.
    /// </summary>
    static SceneObject Timed(Juicefall.Engine.Engine engine, string name, string sprite, SortingLayer layer, float seconds)
    {
        var obj = Picture(engine, name, sprite, layer).SceneObject;
        obj.AddComponent(new DestroyInTime { time = seconds });
        return obj;
    }

    static SceneObject BuildSplash(Juicefall.Engine.Engine engine)
    {
        var renderer = Picture(engine, "Splash", BattleSprites.Splash, SortingLayer.Shadow);
        renderer.OrderInLayer = -1; // juice on the ground lies under the shadows of whoever walks over it
        // The splash gets its renderer here and a full-size end scale of 1 on every axis.
        var splash = renderer.SceneObject.AddComponent(new Splash { spriteRenderer = renderer, endScale = Vector3.One });
        var picture = renderer.Sprite;
        // Both lists receive the same picture, so a splash looks alike whichever list it is drawn
        // from; a distinct look needs its own sprite added here.
        splash.splashBana.Add(picture);
        splash.splashRashberry.Add(picture);
        return renderer.SceneObject;
    }

    static SceneObject BuildJuiceWord(Juicefall.Engine.Engine engine)
    {
        var renderer = Picture(engine, "JuiceWord", BattleSprites.WordJuicy, SortingLayer.Overlay);
        var obj = renderer.SceneObject;
        // The lifetime comes from the popup's own constant, so changing the length there moves the
        // object's removal with it.
        obj.AddComponent(new DestroyInTime { time = JuiceWordPopup.Seconds });
        obj.AddComponent(new JuiceWordPopup { spriteRenderer = renderer });
        return obj;
    }
}
